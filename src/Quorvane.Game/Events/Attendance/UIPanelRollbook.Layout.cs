/*
 * Builds the attendance card's scene and fills the fields that ShowCard and UpdateLabel work on.
 * Build lays out the popup, and LayOutCard makes a leaf for each day with Day, then puts the gifts
 * on it with Gift. Amounts and mineral pictures that depend on the player stay blank until
 * ShowCard sets them, while UpdateLabel switches today's highlight and the claimed stamps.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelRollbook
{
    const int Columns = 3;
    const float TileWidth = 184, TileHeight = 196, Gap = 10, WideTile = Columns * TileWidth + 2 * Gap, FirstRowY = 268;

    Label m_strInvitation = null!;

    internal static UIPanelRollbook Build() => Kit.Popup<UIPanelRollbook>("RollbookTitle", 624, 880, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        panel.LayOutCard(popup.Body);
        popup.Body.Caption("RollbookInvitation", Theme.Body, 560, 54).At(0, -280).As(out panel.m_strInvitation);
        // Shares its place with the invitation: UpdateLabel blanks this text when a claim is due
        // and hides the invitation when none is.
        popup.Body.Text(Theme.Heading, 560, 40).At(0, -280).As(out panel.m_strNextGetTime);
        popup.Body.Button(ButtonRole.Confirm, "Claim", 320, 96).At(0, popup.Bottom + 64).As(out panel.m_btnGetReward);
    });

    static Label Gift(SceneObject day, string icon, float x = 0, string amount = "") => Gift(day, icon, out _, x, amount);

    static Label Gift(SceneObject day, string icon, out Image picture, float x = 0, string amount = "")
    {
        day.Picture("FxGlow", 130).Tinted(Theme.Gold.Faded(0.7f)).At(x, -2);
        picture = day.Picture(icon, 88).At(x, -2);
        return day.Text(Theme.Heading.Sized(24), 136, 30, amount).At(x, -66);
    }

    /// <summary>
    /// The gifts must match what AttendanceGifts.Grant gives on each day, where index 0 is day 1.
    /// </summary>
    void LayOutCard(SceneObject body)
    {
        Gift(Day(body, 0), Icons.Gold).As(out m_strGold01);
        Gift(Day(body, 1), "", out m_sprMine02, amount: "x1");
        Gift(Day(body, 2), Icons.Piece).As(out m_strPiece03);
        Gift(Day(body, 3), Icons.Gem, amount: AttendanceGifts.GemText);
        Gift(Day(body, 4), Icons.Gold).As(out m_strGold05);
        Gift(Day(body, 5), Icons.FoodEnergy).As(out m_strEnergy06);

        var last = Day(body, 6);
        // The four gifts stand 136 apart, the width of an amount label, so the labels meet without
        // overlapping.
        Gift(last, Icons.Gold, -204).As(out m_strGold07);
        Gift(last, "", out m_sprMine07, -68, "x1");
        Gift(last, Icons.Piece, 68).As(out m_strPiece07);
        Gift(last, Icons.Gem, 204, AttendanceGifts.GemText);
    }

    /// <summary>A calendar leaf. The last day has a row to itself.</summary>
    SceneObject Day(SceneObject body, int index)
    {
        bool isLast = index == Days - 1;
        float width = isLast ? WideTile : TileWidth, x = isLast ? 0 : Placement.Spread(index % Columns, Columns, TileWidth + Gap);
        // Whole-number division gives the row: days 1 to 3 lie at y 268, days 4 to 6 at 62 and day
        // 7 at -144.
        var leaf = body.Group().At(x, FirstRowY - index / Columns * (TileHeight + Gap));
        leaf.Surface(Surface.Card, width, TileHeight);

        var today = m_obToday[index] = leaf.Surface(Surface.GoldCard, width, TileHeight).Object;
        // The rate follows the width, about 6 sparks a second on a small leaf and 19 on the wide
        // one, which keeps them equally dense.
        today.Add(new Particles("FxSpark") { Burst = 3, PerSecond = width / 30, Area = today.Size, Speed = (5, 25), Life = (0.6f, 1.2f) });

        leaf.Picture(isLast ? "RollbookHeaderGrand" : "RollbookHeader", width, 56).At(0, TileHeight / 2 - 24);
        leaf.Text(Theme.Amount, TileWidth - 64, 30, Localization.Format("RollbookDay", index + 1)).At(0, TileHeight / 2 - 26);

        var claimed = leaf.Group().As(m_isRewared, index);
        // LayOutCard adds the gifts after this group, so the sort order lifts the veil and the
        // stamp above them.
        claimed.SortOrder = 1;
        claimed.Group(width - 4, TileHeight - 4).Add(new Block { Colour = Theme.Plum.Faded(0.28f), CornerRadius = 18 });
        claimed.Picture("RollbookStamp", 76).At(width / 2 - 40, 22);
        return leaf;
    }
}
