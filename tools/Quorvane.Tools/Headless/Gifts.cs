using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Claims mail and attendance by taps, for tests and shots.</summary>
static class Gifts
{
    /// <summary>A popup's buttons move while it springs in.</summary>
    const double SpringSeconds = 0.3;

    extension(HeadlessGame game)
    {
        /// <summary>From the lobby or from its options.</summary>
        public void OpenMailbox()
        {
            if (!game.IsOpen("PanelOption"))
                game.Tap("m_btnOption");
            game.Tap($"{(int)OptionRow.Mailbox:00}/m_btnButton");
            game.Wait(SpringSeconds);
        }

        public void ClaimMail(int index)
        {
            game.Tap($"{index:000}/m_btnShow");
            game.Tap("PanelMailPopup/m_btnGetReward");
            game.WaitUntil(() => !game.IsOpen("PanelMailPopup"));
        }

        /// <summary>From the open book to the popup with the day's gift.</summary>
        public void ClaimAttendance()
        {
            game.Tap("PanelRollbook/m_btnGetReward");
            game.AwaitAnswer("PanelRollbookPopup");
        }
    }
}
