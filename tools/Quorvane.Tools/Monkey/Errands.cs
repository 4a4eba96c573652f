namespace Quorvane.Tools;

/// <summary>
/// Ways by taps to the places that chance finds too seldom to be counted on, taken at the start of a round for as long as such
/// a place is unseen or has a button in it that is not yet pressed: the one seen least, if several are.
/// </summary>
sealed class Errands(Coverage coverage)
{
    /// <summary>The lines that lead there from the lobby's home tab. A button that is not there is passed over.</summary>
    static readonly (string Place, string[] Lines)[] Routes =
    [
        // Only the shop's two packages ask before they are granted, and each is sold once a game.
        ("PanelPackagebox", ["seek m_btnTab5", "wait 1", "seek m_btnBuyFromDollar", "wait 1"]),

        // The help on gathering all at once comes once a game, past stage 500, to a player shown no help yet.
        ("PanelTutorialBatchFusion", ["seek m_btnMine", "wait 2"]),

        // A mini-game's result comes only to a player who stops the double-up in time, or flies the jump run to its end;
        // the rounds past the early game have one of them on the wheel's next spin.
        ("PanelMiniResultPopup",
        [
            "seek m_btnRoulette", "wait 2", "seek m_btnSpin", "wait 12", "seek PanelBigwheelResult/m_btnOK", "wait 3",
            "seek PanelMessagebox/m_btnOK", "wait 5", "seek m_sprCard0", "wait 4", "seek m_btnStop", "wait 2",
        ]),
    ];

    /// <summary>Its lines; none while the first lesson is under way.</summary>
    public IEnumerable<string> Run()
    {
        var unfinished = Routes.Where(route => coverage.IsUnfinished(route.Place)).ToList();
        if (!Lesson.IsFirstDone || unfinished.Count == 0)
            return [];
        return ["home", .. unfinished.MinBy(route => coverage.Visits(route.Place)).Lines];
    }
}
