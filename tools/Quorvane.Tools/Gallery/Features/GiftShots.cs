/*
 * Describes the pictures of the mailbox and the attendance book. The mailbox shots act on the mail
 * of a default save, while Attending first claims attendance on a number of successive days and
 * then hands over to the shot's last step.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The mailbox and the attendance book.</summary>
static class GiftShots
{
    public static Shot[] All =>
    [
        Shot.InLobby("PanelMailbox", null, game =>
        {
            game.OpenMailbox();
            game.ClaimMail(1);
            game.Wait(1);
        }),
        Shot.InLobby("PanelMailbox-empty", null, game =>
        {
            // The mail is removed in the running game, before the mailbox is opened.
            Define._arrMailbox.Clear();
            game.OpenMailbox();
        }),
        Shot.InLobby("PanelMailPopup", null, game =>
        {
            game.OpenMailbox();
            game.Tap("000/m_btnShow");
        }),
        Attending("PanelRollbook", claims: 2, game =>
        {
            // Two days are claimed by now; this third visit opens the book without claiming.
            game.ComeBackAfter(TimeSpan.SecondsPerDay);
            game.Visit("m_btnRollbook");
        }),
        Attending("PanelRollbook-claimed", claims: 7, game =>
        {
            game.Tap("PanelRollbookPopup/m_btnExit");
            game.Wait(1);
        }),
        Attending("PanelRollbookPopup", claims: 1, _ => { }),
        Attending("PanelRollbookPopup-seventh", claims: 7, _ => { }),
    ];

    static Shot Attending(string name, int claims, Action<HeadlessGame> then) => Shot.InLobby(name, save => save.BestStage(90).Dragons(4, 106), game =>
    {
        for (int day = 0; day < claims; day++)
        {
            // Days pass only between claims, so 7 claims take 6 returns.
            if (day > 0)
                game.ComeBackAfter(TimeSpan.SecondsPerDay);
            game.Visit("m_btnRollbook");
            game.ClaimAttendance();
        }
        then(game);
    });
}
