using System.Xml;

namespace Quorvane.Game;

/// <summary>The one loader of the enciphered data assets.</summary>
static class DataAsset
{
    static DataAsset() => FreshStart.OnBoot(() => Source = Assets.ReadText);

    /// <summary>Where the enciphered texts come from, by resource path. Tests put small tables of their own here.</summary>
    public static Func<string, string?> Source { get; set; } = Assets.ReadText;

    /// <summary>With the wrong cipher every table would be empty, and a game without tables must not touch the player's save.</summary>
    /// <exception cref="ProfileException">The settings do not open the shipped data.</exception>
    public static void RequireCipher()
    {
        bool opens = false;
        Load("Configure", text => opens = text.StartsWith("[Setting]", StringComparison.Ordinal));
        if (!opens)
            throw new ProfileException($"Cannot read the game's data: check \"dataKey\" and \"dataVector\" in \"{Path.Combine(Runtime.Host.Profile.Folder, Settings.FileName)}\".");
    }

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
