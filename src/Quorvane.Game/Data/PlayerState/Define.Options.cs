namespace Quorvane.Game;

public sealed partial class Define
{
    /// <summary>The volume options run from 0 to this step.</summary>
    public const int MaxVolumeStep = 3;

    const int DefaultVolumeStep = 2;

    static readonly (string Name, string Tag)[] Languages =
    [
        ("English", "en"), ("Korean", "ko"), ("Japan", "ja"), ("Spain", "es"), ("Taiwan", "zh-Hant"),
        ("France", "fr"), ("Germany", "de"), ("Portugal", "pt"), ("Russia", "ru"),
    ];

    public static int _enablesound;
    public static int _enablemusic;
    public static int _enablealarm;
    public static int _enablePowerSaving;
    public static int _enableLvRound;
    public static int _enableExponential;

    /// <summary>An <see cref="eLanguage"/> value.</summary>
    public static int _language;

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

    static (string Name, string Tag) ChosenLanguage => LanguageAt(_language);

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
        foreach (var (key, field, fallback) in Options)
            field() = Runtime.Preferences.GetInt(key, fallback);
        AudioManager.Instance.BGAOnOff((float)_enablemusic / MaxVolumeStep);
        AudioManager.Instance.EffectOnOff((float)_enablesound / MaxVolumeStep);
    }

    public static void save_option()
    {
        foreach (var (key, field, _) in Options)
            Runtime.Preferences.SetInt(key, field());
        Runtime.Preferences.Flush();
    }

    public static void SettingLanguage()
    {
        Localization.Load(Assets.ReadText("Language/" + ChosenLanguage.Name));
        Fonts.LanguageTag = ChosenLanguage.Tag;
    }

    /// <summary>The name of the chosen language's texts, which is also what the game server is told.</summary>
    public static string GetLanguage() => ChosenLanguage.Name;

    public static string GetLanguage(eLanguage language) => LanguageAt((int)language).Name;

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

    static (string Name, string Tag) LanguageAt(int index) => Languages[(uint)index < Languages.Length ? index : 0];

    static void ResetOptions()
    {
        _enablesound = _enablemusic = _enablePowerSaving = _enableExponential = _language = 0;
        _enablealarm = _enableLvRound = 1;
    }
}
