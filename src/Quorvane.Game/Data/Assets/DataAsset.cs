using System.Xml;

namespace Quorvane.Game;

/// <summary>The one loader of the enciphered data assets.</summary>
static class DataAsset
{
    static DataAsset() => FreshStart.OnBoot(() => Source = Assets.ReadText);

    /// <summary>Where the enciphered texts come from, by resource path. Tests put small tables of their own here.</summary>
    public static Func<string, string?> Source { get; set; } = Assets.ReadText;

    /// <summary>Hands an asset's plain text to its reader. A missing asset is skipped, and a damaged one is read up to the fault.</summary>
    public static void Load(string name, Action<string> read)
    {
        string path = "Data/" + name;
        if (Source(path) is not { } text)
            return;
        try
        {
            read(PushEncryptor.Decrypt(text));
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or XmlException)
        {
            Log.Error($"The asset \"{path}\" is damaged: {fault.Message}");
        }
    }
}
