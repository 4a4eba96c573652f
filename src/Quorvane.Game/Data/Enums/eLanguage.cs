namespace Quorvane.Game;

/// <summary>The values of the language option. <see cref="ChineseSimplified"/> has no texts of its own and shows English.</summary>
public enum eLanguage { English, Korean, Japanese, Spanish, Taiwan, French, German, Portuguese, Russia, ChineseSimplified, Count }
