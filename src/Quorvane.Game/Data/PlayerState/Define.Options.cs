/*
 * Keeps the player's options in static fields and moves them to and from the preferences through
 * one table of keys, fields and defaults. At start read_option fills the fields and sets the audio
 * volumes; save_option writes them back and flushes. Neither loads any texts: SettingLanguage does
 * that from _language, so it has to run after that field is set. The device's language serves only
 * as the default where none is stored.
 */
namespace Quorvane.Game;

public sealed partial class Define
{
    /// <summary>The volume options run from 0 to this step.</summary>
    public const int MaxVolumeStep = 3;

    const int DefaultVolumeStep = 2;

    /// <summary>
    /// Indexed by the number of an eLanguage value, so the rows must keep that enum's order. Name
    /// is also the name of the text asset under "Language/", and the first row stands in for an
    /// index out of range.
    /// </summary>
    static readonly (string Name, string Tag, string OwnName)[] Languages =
    [
        ("English", "en", "English"), ("Korean", "ko", "한국어"), ("Japan", "ja", "日本語"),
        ("Spain", "es", "Español"), ("Taiwan", "zh-Hant", "繁體中文"), ("France", "fr", "Français"),
        ("Germany", "de", "Deutsch"), ("Portugal", "pt", "Português"), ("Russia", "ru", "Русский"),
    ];

    public static int _enablesound;
    public static int _enablemusic;
    public static int _enablealarm;
    public static int _enablePowerSaving;
    public static int _enableLvRound;
    public static int _enableExponential;

    /// <summary>An <see cref="eLanguage"/> value.</summary>
    public static int _language;

    /// <summary>
    /// Each entry returns a reference to its field, so the same table serves for reading and
    /// writing. A new option needs a row here to be loaded and stored, and a value in ResetOptions.
    /// Changing a key makes players fall back to the default.
    /// </summary>
    static (string Key, FieldRef<int> Field, int Default)[] Options =>
    [
        ("enablesound", () => ref _enablesound, DefaultVolumeStep),
        ("enablemusic", () => ref _enablemusic, DefaultVolumeStep),
        ("enablealarm", () => ref _enablealarm, 1),
        ("enablePowerSaving", () => ref _enablePowerSaving, 0),
        ("enableLvRound", () => ref _enableLvRound, 1),
        ("languageType", () => ref _language, (int)DefaultLanguage),
        ("enableExponential", () => ref _enableExponential, 0),
    ];

    /// <summary>The preference keys of the options, which are not part of the saved game.</summary>
    internal static IEnumerable<string> OptionKeys => Options.Select(option => option.Key);

    static (string Name, string Tag, string OwnName) ChosenLanguage => LanguageAt(_language);

    /// <summary>
    /// Plain "zh" and the traditional variants start in Taiwan's texts; simplified Chinese has no
    /// case and starts in English, as does any other language not listed.
    /// </summary>
    static eLanguage DefaultLanguage => GetSystemLanguage() switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => eLanguage.Taiwan,
        SystemLanguage.French => eLanguage.French,
        SystemLanguage.German => eLanguage.German,
        SystemLanguage.Japanese => eLanguage.Japanese,
        SystemLanguage.Korean => eLanguage.Korean,
        SystemLanguage.Portuguese => eLanguage.Portuguese,
        SystemLanguage.Russian => eLanguage.Russia,
        SystemLanguage.Spanish => eLanguage.Spanish,
        _ => eLanguage.English,
    };

    public static void read_option()
    {
        // The call returns a reference, so this assigns to the option's own field.
        foreach (var (key, field, fallback) in Options)
            field() = Runtime.Preferences.GetInt(key, fallback);

        // Checked after loading, since a stored number may lie outside the enum or name a language
        // that this device has no font for.
        if (!CanShowLanguage((eLanguage)_language))
            _language = (int)eLanguage.English;
        // The cast comes before the division: step 2 of 3 gives about 0.67, where whole numbers
        // would give 0.
        AudioManager.Instance.BGAOnOff((float)_enablemusic / MaxVolumeStep);
        AudioManager.Instance.EffectOnOff((float)_enablesound / MaxVolumeStep);
    }

    public static void save_option()
    {
        // The flush comes second so that the values just stored are part of what it writes.
        StoreOptions();
        Runtime.Preferences.Flush();
    }

    /// <summary>Puts the options in the store, for the next disk write to take.</summary>
    internal static void StoreOptions()
    {
        foreach (var (key, field, _) in Options)
            Runtime.Preferences.SetInt(key, field());
    }

    public static void SettingLanguage()
    {
        // A missing text asset reads as null and gives way to the English one; the language tag
        // below still follows the chosen language.
        Localization.Load(Assets.ReadText("Language/" + ChosenLanguage.Name) ?? Assets.ReadText("Language/" + GetLanguage(eLanguage.English)));
        Fonts.LanguageTag = ChosenLanguage.Tag;
    }

    /// <summary>The name of the chosen language's texts, which is also what the game server is told.</summary>
    public static string GetLanguage() => ChosenLanguage.Name;

    public static string GetLanguage(eLanguage language) => LanguageAt((int)language).Name;

    public static string GetLanguageTag(eLanguage language) => LanguageAt((int)language).Tag;

    /// <summary>What the language's speakers call it, in its own script.</summary>
    public static string GetLanguageOwnName(eLanguage language) => LanguageAt((int)language).OwnName;

    /// <summary>It is one of the game's languages, and the game or the system has a font for its script.</summary>
    public static bool CanShowLanguage(eLanguage language) =>
        language is >= 0 and < eLanguage.Count && GetLanguageOwnName(language).EnumerateRunes().All(Fonts.CanDraw);

    /// <summary>
    /// Matches the parts of the culture name from the top, so the traditional regions must come
    /// before the general "zh" case. "zh-TW" and "zh-Hant-HK" are traditional, "zh-CN" simplified.
    /// </summary>
    public static SystemLanguage GetSystemLanguage() => Runtime.Host.Language.Name.Split('-') switch
    {
        ["zh"] => SystemLanguage.Chinese,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["bg", ..] => SystemLanguage.Bulgarian,
        ["fi", ..] => SystemLanguage.Finnish,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["sl", ..] => SystemLanguage.Slovenian,
        ["es", ..] => SystemLanguage.Spanish,
        ["sv", ..] => SystemLanguage.Swedish,
        _ => SystemLanguage.Other,
    };

    public static int GetTargetFrameRate() => _enablePowerSaving > 0 ? 35 : 45;

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison covers both ends: -1
    /// becomes 4294967295 and gives the first row.
    /// </summary>
    static (string Name, string Tag, string OwnName) LanguageAt(int index) => Languages[(uint)index < Languages.Length ? index : 0];

    /// <summary>
    /// Resets the fields alone, leaving the preferences as they are. Both volumes become 0 here,
    /// not the default step 2, so read_option has to run before the options are stored again.
    /// </summary>
    static void ResetOptions()
    {
        _enablesound = _enablemusic = _enablePowerSaving = _enableExponential = _language = 0;
        _enablealarm = _enableLvRound = 1;
    }
}
