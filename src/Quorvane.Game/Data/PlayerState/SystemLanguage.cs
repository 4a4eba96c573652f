namespace Quorvane.Game;

/// <summary>The device languages that decide the default texts, the consent step or a currency.</summary>
public enum SystemLanguage
{
    Other,
    Bulgarian,

    /// <summary>Of neither script in particular.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Finnish,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Slovenian,
    Spanish,
    Swedish,
}
