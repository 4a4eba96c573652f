/*
 * Builds the save warning as one wide button whose face carries the plate, icon, two lines of text
 * and chevron, so a tap anywhere on the strip counts. Show calls Place to set its height for the
 * current scene before it opens.
 */
namespace Quorvane.Game;

public sealed partial class UIPanelSaveBanner
{
    const float Width = 440, Height = 92;

    /// <summary>Under the currencies and the foods, between the valley's side buttons; in a battle, under the stage's name.</summary>
    const float FromTop = 186, FromTopInBattle = 250;

    internal static UIPanelSaveBanner Build() => Kit.Overlay<UIPanelSaveBanner>(Depth.SaveWarning, (panel, screen) =>
    {
        screen.BareButton(Width, Height).At(0, Theme.Top - FromTop).As(out panel.m_btnDetails);
        var face = panel.m_btnDetails.Face;
        face.Surface(Surface.Plate, Width, Height).As(out panel.m_plate);
        panel.m_icon = face.Picture("IconSaveFailed", 72).At(-Width / 2 + 48, 0).Object;
        face.Text(Theme.Highlight.Left, Width - 120, 36).At(30, 18).As(out panel.m_strTitle);
        face.Text(Theme.OnPicture.Left, Width - 120, 30).At(30, -20).As(out panel.m_strReason);
        panel.m_chevron = face.Picture("IconChevron", 28).At(Width / 2 - 24, 0).Object;
    });

    /// <summary>
    /// Y grows upwards, so the larger distance puts the strip 64 lower in a battle.
    /// </summary>
    void Place(bool isInBattle) => m_btnDetails.Object.Y = Theme.Top - (isInBattle ? FromTopInBattle : FromTop);
}
