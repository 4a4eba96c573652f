/*
 * Lays out the card battle's panel: the scoreboard with its time gauge, two onlooking dragons, the
 * table of cards and the start popup. Build hands each control through As to the fields that the
 * game half of the class works with, so OnCreate and the frame steps there rely on it having
 * filled them. Cheer is the one part that runs during play, when a pair is found.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelRankingBattleCard
{
    const int Columns = 4;
    const float OnlookerY = 425;

    static readonly Vector2 Pitch = new(136, 164), Deck = new(0, 420);

    readonly SceneObject[] m_onlookers = new SceneObject[2];

    internal static UIPanelRankingBattleCard Build() => Kit.Place<UIPanelRankingBattleCard>("Landscape99", (panel, screen) =>
    {
        panel.LayOutScoreboard(screen);
        var table = screen.Picture("CardBattleTable").At(0, -112).Object;
        for (int i = 0; i < Cards; i++)
        {
            // Twenty cards in four columns make five rows: card 6 lies in column 2 of row 1, both
            // counted from 0. The same index i finds the card in m_btnCard and its face in
            // m_indexCard.
            float x = Placement.Spread(i % Columns, Columns, Pitch.X), y = -Placement.Spread(i / Columns, Cards / Columns, Pitch.Y);
            MemoryCard.On(table).At(x, y).As(panel.m_btnCard, i);
        }
        panel.LayOutStart(screen.Group().As(out panel.m_panelStart));
    });

    void LayOutScoreboard(SceneObject screen)
    {
        var board = screen.Surface(Surface.Plate, 320, 170).At(0, 440).Object;
        board.Picture("IconStar", 64).At(-104, 18);
        board.Text(Theme.Highlight.Sized(64), 170, 76).At(0, 18).As(out m_strScore);
        board.Picture("IconStar", 64).At(104, 18);
        board.Gauge(ButtonRole.Confirm, 264, 40).At(12, -50).As(out m_gaugeTime).Label.As(out m_strRemainTime).Style = Theme.Amount;
        board.Picture("IconClock", 52).At(-122, -50);
        board.Ribbon("txtCardBattle", 340, 86);

        for (int i = 0; i < m_onlookers.Length; i++)
        {
            // An id below FirstId is raised to it, so both places have a dragon to show.
            int id = Math.Max(DragonTable.GetIdnr(i), DragonTable.FirstId);
            m_onlookers[i] = screen.Picture(DragonLooks.Model(id), 176).At(Placement.Spread(i, m_onlookers.Length, 476), OnlookerY).Object;
        }
    }

    void LayOutStart(SceneObject start)
    {
        // Shade and popup both hang from this object, so hiding m_panelStart clears them together.
        start.Shade();
        var popup = new Popup(start.Child("Body"), "CardBattleReady", 540, 660);
        popup.Body.Showcase(480, 240).At(0, popup.Top - 134).Picture("CardFan");
        popup.Body.Text(Theme.Body.Sized(24), 470, 210, Localization.Format("CardBattleRules", Pairs, GameTime, PointsPerPair)).At(0, -90);
        popup.Body.Button(ButtonRole.Confirm, "Start", 300, 92).At(0, popup.Bottom + 64).As(out m_btnStart);
    }

    /// <summary>The player's dragons jump for joy.</summary>
    void Cheer()
    {
        // The sine is 0 at both ends of the tween, so a dragon leaves from OnlookerY, peaks 40
        // above it halfway and lands where it stood.
        foreach (var dragon in m_onlookers)
            dragon.Tween("hop", 0.5f, t => dragon.Y = OnlookerY + 40 * float.SinPi(t), Ease.Linear);
    }
}
