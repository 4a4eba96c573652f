namespace Quorvane.Game;

/// <summary>Where the player's tournament stands, by what the server last said of it.</summary>
public static class TournamentState
{
    /// <summary>The kinds of tournament, as the server names them.</summary>
    public const int BossBattle = 1, CardBattle = 2;

    const int PointsPerBoss = GamePlay.PointsPerBoss;

    /// <summary>Where a tournament stands, as far as this game has been told.</summary>
    public enum Phase { Running, Ended, Settling, Claimable, Over }

    public static bool IsSettlementBegun => Define._tournamentInSettlementTime != 0;

    public static int SettlementLeft => Define.MaxSettlementTime - Math.Clamp(CommonDefine.GetSettlementTime(), 0, Define.MaxSettlementTime);

    /// <summary>Only a login tells of the settlement, so a tournament that ends while the game runs stays ended until the next start.</summary>
    public static Phase CurrentPhase => (Define._tournamentTime > 0, IsSettlementBegun) switch
    {
        (true, false) => Phase.Running,
        (false, false) => Phase.Ended,
        _ when SettlementLeft > 0 => Phase.Settling,
        _ => Define._tournamentReward > 0 ? Phase.Claimable : Phase.Over,
    };

    /// <summary>The hundreds count the bosses beaten, and the rest is the percent taken from the one still standing.</summary>
    public static int PointsWithWound(int points, double health, double maxHealth)
    {
        // Keeps a whole percent from falling a hair short.
        const double Margin = 1e-9;
        int percent = (int)((maxHealth - health) / maxHealth * PointsPerBoss + Margin);
        return health < maxHealth ? points - points % PointsPerBoss + Math.Min(percent, PointsPerBoss - 1) : points;
    }
}
