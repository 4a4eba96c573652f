/*
 * Plays out battles for the simulated hands with no scene: a run of ordinary stages and a temple
 * run. Both go to their place, take a fresh TeamEstimate, fight stage after stage and pass the
 * seconds that each fight reports, so that timers and day play time move along. Ordinary stages
 * pay blow by blow through the callback in FightStage, while the temple counts kills and pays
 * hearts once at the end. Both finish through Return, which leaves the hands at home.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

sealed partial class SimulatedHands
{
    // Seconds: from the start button to the first stage, and from the last blow to a lobby that takes taps.
    const double EntryTime = 1.5, ReturnTime = 4;

    /// <summary>From a flying bonus's take-off until it has been caught and stored.</summary>
    const double CatchTime = 4;

    /// <summary>Choosing a stage's enemies is slow, and they change only with the relic that weakens them.</summary>
    readonly Dictionary<(int Stage, double Weakening), List<int>> enemiesByStage = [];

    /// <summary>
    /// The time limit is looked at only between stages, so a stage once begun is fought to its end.
    /// </summary>
    public int Run(int checkpoint, DateTime until)
    {
        Act(Place.Map, TapTime + EntryTime);
        var team = new TeamEstimate();
        int stage = RewardTable.Instance.GetInfo[checkpoint].StageNo + 1;
        for (double sinceBonus = 0; Clock.UtcNow < until;)
        {
            var (isWon, seconds) = FightStage(team, stage);
            Pass(seconds);
            // The surplus stays in sinceBonus, so bonuses keep their average pace whatever the
            // length of a stage. One stage catches at most one bonus.
            if ((sinceBonus += seconds) >= BattleBonus.FlightPeriod + CatchTime)
            {
                sinceBonus -= BattleBonus.FlightPeriod + CatchTime;
                CatchBonus();
            }
            // A lost stage is returned as it is. A won one is counted up even when it ends the
            // run: if bosses came every 10 stages, beating stage 10 would return 11.
            if (!isWon || stage++ % StageCsv.BossInterval == 0)
                break;
        }
        if (stage > Define._stageNo)
            RecordBestStage(stage);
        Return();
        return stage;
    }

    public int RunTemple(int difficulty)
    {
        Act(Place.Temple, 2 * TapTime + EntryTime);
        if (TempleKeys.Left == 0)
            TempleRuns.TryBuyKey();
        TempleKeys.Spend();

        var team = new TeamEstimate();
        int cleared = 0;
        for (; cleared < StageEvent.StageCount; cleared++)
        {
            List<int> enemies = [];
            StageEvent.Instance.SearchEnemies(difficulty, cleared + 1, enemies);
            // The stage just fought is cleared + 1, and cleared itself rises only after a win, so
            // falling at the fourth stage pays for 3.
            var (isWon, seconds) = team.Fight(enemies, CountIfKilled);
            Pass(seconds);
            if (!isWon)
                break;
        }
        TempleRuns.PayHearts(difficulty, cleared);
        Return();
        return cleared;
    }

    static void CountIfKilled(TeamEstimate.Foe foe)
    {
        if (foe.Health <= 0)
            Loot.CountKill();
    }

    static void CatchBonus()
    {
        var type = BattleBonus.GetSelectType(Enum.GetValues<UIBonus.eType>().Length - (BattleBonus.ShowsHeartSlot ? 0 : 1));
        BattleBonus.CountCatch();
        BattleBonus.AddPiece(type);
        BattleBonus.TakeReward(type);
    }

    (bool IsWon, double Seconds) FightStage(TeamEstimate team, int stage)
    {
        var key = (stage, CommonDefine.GetLastEnemyHealthPersent());
        if (!enemiesByStage.TryGetValue(key, out var enemies))
            StageCsv.Instance.SearchEnemies(stage, enemiesByStage[key] = enemies = []);

        bool isBoss = stage % StageCsv.BossInterval == 0;
        double gold = CommonDefine.GetStageTotalCoin(stage);
        int marksPaid = 0;
        return team.Fight(enemies, foe =>
        {
            // An ordinary enemy pays only when it dies, a boss at every blow. GoldFor gets
            // marksPaid by reference, so what one blow has counted is known to the next.
            if (foe.Health > 0 && !isBoss)
                return;
            CommonDefine.AddedCoin(Loot.GoldFor(gold, enemies.Count, isBoss, foe.Health, foe.Kind.HealthPoint, ref marksPaid));
            Loot.RollMonsterCoins(stage);
            Loot.RollRunePieces(stage);
            if (foe.Health > 0)
                return;
            Loot.CountKill();
            Loot.RollPieces();
        });
    }

    void RecordBestStage(int stage)
    {
        int previous = Define._stageNo;
        GamePlay.RecordBestStage(previous, stage);
        if (GameLobby._isRedPotionAdd)
        {
            GameLobby.GrantFirstBoost();
            Pass(2 * PopupTime);
        }
        // Passes only when this run carries the best stage across Mining.OpenStage, so the time is
        // spent once.
        if (previous <= Mining.OpenStage && stage > Mining.OpenStage)
            Pass(LessonTime / 3);
        GameLobby._isRedPotionAdd = GameLobby._isReviewWindow = false;
    }

    void Return()
    {
        // The way home is part of ReturnTime, so place is set directly and Act charges no walk.
        Pass(ReturnTime);
        place = Place.Home;
    }
}
