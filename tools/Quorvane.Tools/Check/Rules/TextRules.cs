/*
 * Declares the checks on the game's texts as named rules, each pairing a title with a method that
 * adds to the findings it is handed, while Inventory and Translation do the comparing.
 */
namespace Quorvane.Tools;

static class TextRules
{
    public static Rule[] All =>
    [
        new("No text is missing or unused", findings => Inventory.OfTexts().Reconcile(findings)),
        new("Every language has the English texts' keys, placeholders, icons and colours", TranslationsMatch),
        new("Every character and icon of every text can be drawn", TextsCanBeDrawn),
    ];

    static void TranslationsMatch(Findings findings)
    {
        var english = Translation.English;
        // English meets itself here too, which can only report empty texts.
        foreach (var translation in Translation.All)
            translation.CompareWith(english, findings);
    }

    static void TextsCanBeDrawn(Findings findings)
    {
        foreach (var translation in Translation.All)
            translation.FindUndrawable(findings);
    }
}
