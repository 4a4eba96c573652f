namespace Quorvane.Engine;

/// <summary>The cipher of the data assets, which the game and the stand-in server read. The content builder writes them with the same two settings.</summary>
public static class PushEncryptor
{
    static byte[] key => TextCipher.Key(Runtime.Settings["dataKey"]);

    static byte[] Vector => Convert.FromHexString(Runtime.Settings["dataVector"]) is { Length: TextCipher.BlockSize } vector
        ? vector
        : throw new FormatException("The vector is not one block long.");

    public static string Encrypt(string text) => TextCipher.Encrypt(text, key, Vector);

    /// <summary>Blanks count as "+", which form encoding turns into them.</summary>
    /// <inheritdoc cref="TextCipher.Decrypt"/>
    public static string Decrypt(string text) => TextCipher.Decrypt(text.Replace(' ', '+'), key, Vector);
}
