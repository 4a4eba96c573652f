/*
 * Parses INI text into a dictionary of sections, each a dictionary of its keys, and answers
 * lookups from it. Open replaces all that was read before, and Close empties it. The number
 * lookups go through the string one, and give the caller's default when the value is missing or
 * does not parse.
 */
using System.Globalization;

namespace Quorvane.Game;

/// <summary>Reads "key = value" lines under "[section]" lines. Of a repeated section or key, the first one counts.</summary>
public sealed class INIParser
{
    readonly Dictionary<string, Dictionary<string, string>> m_Sections = [];

    /// <summary>1 after opening a missing asset, else 0.</summary>
    public int error { get; private set; }

    public void Open(string? asset, bool isEncryption)
    {
        error = asset is null ? 1 : 0;
        // A missing asset is read as empty text, so nothing of the last one remains.
        Refresh(asset is not null && isEncryption ? PushEncryptor.Decrypt(asset) : asset ?? "");
    }

    public void Close() => m_Sections.Clear();

    /// <summary>
    /// A key with nothing after its "=" gives "" here, not the default.
    /// </summary>
    public string ReadValue(string section, string key, string defaultValue) =>
        m_Sections.GetValueOrDefault(section)?.GetValueOrDefault(key) ?? defaultValue;

    public int ReadValue(string section, string key, int defaultValue) =>
        int.TryParse(ReadValue(section, key, ""), NumberStyles.Any, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public double ReadValue(string section, string key, double defaultValue) =>
        double.TryParse(ReadValue(section, key, ""), NumberStyles.Any, CultureInfo.InvariantCulture, out double value) ? value : defaultValue;

    void Refresh(string text)
    {
        m_Sections.Clear();
        Dictionary<string, string>? section = null;
        // A byte order mark would hide the first header's "[".
        foreach (string line in text.TrimStart('\uFEFF').Split(['\r', '\n'], StringSplitOptions.TrimEntries))
        {
            // A repeated header sets section to null, so the keys under it are dropped, like those
            // before the first header.
            if (line is ['[', .. { Length: > 0 } name, ']'])
                section = m_Sections.TryAdd(name, []) ? m_Sections[name] : null;
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var value])
                section?.TryAdd(key, value);
        }
    }
}
