namespace Quorvane.Tools;

/// <summary>
/// Ways by taps to the places that chance finds too seldom to be counted on, taken at the start of a round for as long as such
/// a place is unseen or has a button in it that is not yet pressed.
/// </summary>
sealed class Errands(Coverage coverage)
{
    /// <summary>The buttons to seek from the lobby's home tab, one after another.</summary>
    static readonly (string Place, string[] Buttons)[] Routes =
    [
        // Only the shop's two packages ask before they are granted, and each is sold once a game.
        ("PanelPackagebox", ["m_btnTab5", "m_btnBuyFromDollar"]),
    ];

    /// <summary>Its lines, each made up once the one before has been performed; none while the first lesson is under way.</summary>
    public IEnumerable<string> Run()
    {
        if (!Lesson.IsFirstDone || Routes.FirstOrDefault(route => coverage.IsUnfinished(route.Place)) is not { Buttons: { } buttons })
            yield break;
        yield return "home";
        foreach (string button in buttons)
        {
            yield return $"seek {button}";
            yield return "wait 1";
        }
    }
}
