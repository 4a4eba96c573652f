/*
 * Shows three rows of help about the team bonus, using the shared help layout, and closes on
 * either button.
 */
namespace Quorvane.Game;

/// <summary>Explains the team bonus.</summary>
public sealed class UIPanelTeamBonusPopup : UIPanelBasic
{
    Button m_btnExit = null!;
    KitButton m_btnExit2 = null!;

    internal static UIPanelTeamBonusPopup Build() => Kit.Popup<UIPanelTeamBonusPopup>("HelpTeamTitle", HelpPage.Width, HelpPage.Height(3), (panel, popup) =>
    {
        popup.CloseButton().As(out panel.m_btnExit);
        // Picture and text go by the same name here. The row count must agree with the 3 given to
        // HelpPage.Height above.
        popup.Body.HelpRows(popup, ("HelpTeamPoints", "HelpTeamPoints"), ("HelpTeamEven", "HelpTeamEven"), ("HelpTeamLevels", "HelpTeamLevels"));
        popup.HelpButton("Ok").As(out panel.m_btnExit2);
    });

    protected override void OnCreate()
    {
        Define.AddClickEventListener(m_btnExit, () => OnOut(false));
        Define.AddClickEventListener(m_btnExit2, () => OnOut(false));
    }
}
