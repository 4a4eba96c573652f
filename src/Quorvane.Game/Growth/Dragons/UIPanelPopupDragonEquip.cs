/*
 * Extends the common dragon sheet with two cards, one for the mineral and one for the claw. Build
 * creates the cards and keeps their value labels; Show writes the sheet and both cards from its
 * arguments alone, so it must be called again when the equipment changes.
 */
namespace Quorvane.Game;

/// <summary>One of the team's dragons, with what its mineral and its claw add. The player's other bonuses are left out.</summary>
public sealed class UIPanelPopupDragonEquip : DragonPopup
{
    const string NoPercent = "0.00%";

    Image m_stone = null!, m_claw = null!;
    Label m_strStoneAtt = null!, m_strStoneCri = null!, m_strClawAtt = null!;

    public void Show(int idx, int Lv, int stone, int claw)
    {
        var dragon = DragonTable.Instance.GetData(idx);
        Describe(dragon, DragonLooks.Name(idx, Lv), dragon.GetAttPointWithWeapons(Lv, stone, claw), showsGrade: true);

        // Mineral numbers start at 1 and table entries at 0: mineral 3 reads entry 2. With 0 there
        // is no entry to read, and both texts fall back to NoPercent.
        var mineral = stone > 0 ? StoneTable.Instance.GetData(stone - 1) : null;
        m_stone.SpriteName = Icons.Mineral(stone);
        m_strStoneAtt.Text = mineral?.AttackText ?? NoPercent;
        m_strStoneCri.Text = mineral?.CriticalText ?? NoPercent;

        // The claw multiplies, so having none is a factor of 1, shown as "x1.00", and not 0.
        float factor = claw > 0 ? (float)ClawTable.Instance.GetData(claw - 1).GetAttPoint() : 1;
        m_claw.SpriteName = Icons.Claw(claw);
        m_strClawAtt.Text = string.Create(BigInteger.NumberFormat, $"x{factor:F2}");
    }

    internal static UIPanelPopupDragonEquip Build() => Kit.Popup<UIPanelPopupDragonEquip>("DragonInfoTitle", Width, SheetHeight + 266, (panel, popup) =>
    {
        panel.LayOutSheet(popup);

        var mineral = popup.Body.Surface(Surface.Card, InnerWidth, 88).At(0, popup.Bottom + 148).Object;
        mineral.Picture("", 68).At(-204, 2).As(out panel.m_stone);
        Bonus(mineral, "MineralAttack", 18).As(out panel.m_strStoneAtt);
        Bonus(mineral, "MineralCritical", -14).As(out panel.m_strStoneCri);

        var claw = popup.Body.Surface(Surface.Card, InnerWidth, 88).At(0, popup.Bottom + 56).Object;
        claw.Picture("", 68).At(-204, 2).As(out panel.m_claw);
        Bonus(claw, "ClawAttack", 2).As(out panel.m_strClawAtt);
    });

    /// <summary>
    /// Returns just the value label, since the caption beside it does not change after the layout.
    /// </summary>
    static Label Bonus(SceneObject card, string captionKey, float y)
    {
        card.Caption(captionKey, Theme.Note.Left, 250, 28).At(-33, y);
        return card.Text(Theme.Gain.Sized(22).Right, 136, 28).At(166, y);
    }
}
