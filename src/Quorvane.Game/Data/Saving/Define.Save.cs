namespace Quorvane.Game;

public sealed partial class Define
{
    /// <summary>Seconds from the last deferred save to the disk write, so that a burst of saves is written once.</summary>
    const float DiskWriteDelay = 1;

    /// <summary>A battle saves at every kill, and its burst would never end.</summary>
    const float LongestDiskWriteDelay = 3;

    float m_timerSaveStorage, m_timeUnwritten;

    /// <summary>For the tools' simulated player, who has no use for a year of enciphered saves.</summary>
    internal static bool SkipsSaving { get; set; }

    static byte[] PayloadKey => TextCipher.Key(Runtime.Settings["payloadKey"]);

    /// <summary>The cipher of the saved values and of the game server's payloads.</summary>
    public static string AES_Encrypt(string? text) =>
        string.IsNullOrEmpty(text) ? "" : TextCipher.Encrypt(text, PayloadKey, PayloadKey);

    /// <inheritdoc cref="TextCipher.Decrypt"/>
    public static string AES_Decrypt(string? text) =>
        text is null || text.Length < 2 ? "" : TextCipher.Decrypt(text, PayloadKey, PayloadKey);

    /// <summary>Stores one field, and writes the store to disk now or a second after the last such call.</summary>
    public static void save_information(string key, bool isWriteDisk)
    {
        if (SkipsSaving || !SavedFields.TryGetValue(key, out var field) || field.Format() is not { Length: > 0 } text)
            return;

        Runtime.Preferences.SetString(key, AES_Encrypt(text));
        if (isWriteDisk)
            Runtime.Preferences.Flush();
        else
            m_instance?.m_timerSaveStorage = DiskWriteDelay;
    }

    /// <summary>Stores several fields, with the disk write deferred.</summary>
    public static void Save(params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            save_information(key, false);
    }

    public static void save_information()
    {
        Save([.. SavedFields.Keys]);
        Runtime.Preferences.Flush();
    }

    public static void read_information()
    {
        ConvertOlderMissionLevels();
        foreach (string key in SavedFields.Keys)
            read_information(key);
        fixed_information();
    }

    /// <summary>A missing or damaged entry leaves its field as it is.</summary>
    public static void read_information(string key)
    {
        if (SavedFields.TryGetValue(key, out var field) && Read(field) && key == Key_DragonLv)
            DragonTable.ConvertOlderSlots();
    }

    /// <summary>Starts a new game.</summary>
    public static void reset_information()
    {
        foreach (var field in SavedFields.Values)
            field.SetNewGame();
        ForgetTournament();
        save_information();
    }

    /// <summary>Turns dragons beyond the table's end into its last dragon at full level.</summary>
    public static void fixed_information()
    {
        if (DragonTable.Instance.GetInfo is not [.., var last])
            return;
        foreach (int slot in DragonTable.OwnedSlots.Where(slot => DragonTable.GetIdnr(slot) > last.ID))
        {
            DragonTable.SetIdnr(slot, last.ID);
            DragonTable.SetLv(slot, last.MaxLv);
        }
    }

    static void ConvertOlderMissionLevels()
    {
        if (!Runtime.Preferences.HasKey(Key_MissionLvPrev))
            return;
        if (Read(OlderMissionLevels))
            save_information(Key_MissionLv, false);
        Runtime.Preferences.DeleteKey(Key_MissionLvPrev);
        Runtime.Preferences.Flush();
    }

    /// <summary>The assignment that a field's stored entry stands for; null when it is damaged.</summary>
    internal static Action? ReadEntry(SavedField field) =>
        Decipher(Runtime.Preferences.GetString(field.Key)) is { Length: > 0 } text ? field.Parse(text) : null;

    static bool Read(SavedField field)
    {
        if (!Runtime.Preferences.HasKey(field.Key))
            return false;
        if (ReadEntry(field) is { } assign)
        {
            assign();
            return true;
        }
        Log.Warning($"The saved entry \"{field.Key}\" is damaged and was skipped.");
        return false;
    }

    static string? Decipher(string stored)
    {
        try
        {
            return AES_Decrypt(stored);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    void CountDownDiskWrite(float dt)
    {
        if (m_timerSaveStorage <= 0)
            return;
        (m_timerSaveStorage, m_timeUnwritten) = (m_timerSaveStorage - dt, m_timeUnwritten + dt);
        if (m_timerSaveStorage > 0 && m_timeUnwritten < LongestDiskWriteDelay)
            return;
        m_timerSaveStorage = m_timeUnwritten = 0;
        Runtime.Preferences.Flush();
    }
}
