using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine;

/// <summary>Turns a text into the Base64 of its AES-128 cipher text (CBC, PKCS7), and back.</summary>
public static class TextCipher
{
    public const int BlockSize = 16;
    const int KeySize = 16;

    /// <summary>The key that a text stands for: its UTF-8 bytes, cut or filled with zeros to the key's size.</summary>
    public static byte[] Key(string text)
    {
        byte[] key = Encoding.UTF8.GetBytes(text);
        Array.Resize(ref key, KeySize);
        return key;
    }

    public static string Encrypt(string text, byte[] key, byte[] vector)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector));
    }

    /// <exception cref="FormatException">The text is damaged, or was written with another key.</exception>
    public static string Decrypt(string text, byte[] key, byte[] vector)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), vector));
        }
        catch (CryptographicException fault)
        {
            throw new FormatException("The text cannot be deciphered.", fault);
        }
    }
}
