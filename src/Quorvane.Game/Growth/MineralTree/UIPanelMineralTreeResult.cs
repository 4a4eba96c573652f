/*
 * Presents a finished harvest as a row of mineral pictures that spring up one after another. Build
 * makes a picture for each possible slot once, and Show then reuses them, hiding those beyond the
 * harvest's length.
 */
namespace Quorvane.Game;

/// <summary>Shows the minerals of a harvest, which are in the mine already.</summary>
public sealed class UIPanelMineralTreeResult : UIPanelBasic
{
    const float RowWidth = 510, WidestPitch = 140;

    readonly TierPicture[] m_portiait = new TierPicture[MineralHarvest.MaxSlots];
    Button m_btnExit = null!, m_btnOK = null!;

    public void Show(int[] tier)
    {
        for (int i = 0; i < m_portiait.Length; i++)
        {
            m_portiait[i].SetActive(i < tier.Length);
            if (i >= tier.Length)
                continue;
            // The pitch shrinks to fit the row but is capped: two minerals would get 255 each and
            // are held to 140, while five get 102.
            var picture = m_portiait[i].At(Placement.Spread(i, tier.Length, Math.Min(RowWidth / tier.Length, WidestPitch)), 0);
            picture.ShowMineral(tier[i]);
            picture.Object.Scale = Vector2.Zero;
            // Each picture takes 0.08 seconds longer than the one before, so the third settles
            // after 0.41.
            picture.Object.ScaleTo(1, 0.25f + 0.08f * i, Ease.Spring);
        }
    }

    internal static UIPanelMineralTreeResult Build() => Kit.Popup<UIPanelMineralTreeResult>("TreeResultTitle", 600, 490, (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        var showcase = popup.Body.Showcase(536, 210).At(0, 66);
        for (int i = 0; i < panel.m_portiait.Length; i++)
            TierPicture.On(showcase, 108).As(panel.m_portiait, i);
        popup.Body.Caption("TreeResultText", Theme.Body, 520, 64).At(0, -84);
        popup.Body.Button(ButtonRole.Confirm, "Ok", 240).At(0, popup.Bottom + 56).As(out panel.m_btnOK);
    }, Depth.PopupOverPopup);

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, onClickExit);
        Define.AddClickEventListener(m_btnOK, onClickExit);
    }

    void onClickExit() => OnOut(false);
}
