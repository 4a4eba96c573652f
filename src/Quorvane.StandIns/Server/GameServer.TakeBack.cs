namespace Quorvane.StandIns;

sealed partial class GameServer
{
    /// <summary>
    /// Takes on a player whom the saved game remembers but whose record was lost with a damaged file. What they may have
    /// claimed is not known, so the mail now waiting and today's gift count as claimed: nothing pays twice.
    /// </summary>
    public void TakeBack(string player)
    {
        foreach (var mail in CurrentMail(player))
            store.Execute("INSERT OR IGNORE INTO claimed_mail VALUES ($1, $2)", player, mail.Start);
        store.Execute("INSERT OR IGNORE INTO attendance VALUES ($1, $2, $3)", player, Calendar.Day(Now), Now.ToUnixTimeMilliseconds());
    }
}
