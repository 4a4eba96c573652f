using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The state of a playthrough at one moment, kept so that it can go on both in the simulation and in the real game.</summary>
sealed class Snapshot
{
    const int EstimatedRuns = 50, RealRuns = 5;

    /// <summary>The runs start at least this far below the best stage, so that falling short shows too.</summary>
    const int RunUp = 15;

    const double LongestRunSeconds = 3600;

    readonly Dictionary<string, string> save = Define.SavedFields.ToDictionary(field => field.Key, field => field.Value.Format());
    readonly long kills = Define._enemyKilledCount;
    readonly DateTime time = Clock.UtcNow;

    public int BestStage { get; } = Define._stageNo;

    int FirstCheckpoint => Battles.CheckpointBefore(Math.Max(BestStage - RunUp, 1));

    /// <summary>The mean stage at which the team falls, and the mean seconds that a stage takes on the way.</summary>
    public (Outcome Estimated, Outcome Real) Fight()
    {
        using var game = TestGame.InLobby(builder => builder.With(Restore), new() { Now = new(time) });
        game.WaitUntil(() => CommonDefine._teamBonusLv == CommonDefine.GetTeamBonusLv());
        return (Mean(EstimatedRuns, Estimate), Mean(RealRuns, () => FightInEarnest(game)));
    }

    /// <summary>What the next day brings, which shows whether the simulated hands keep honest time and earn what the game pays.</summary>
    public DayOutcome PlayDay(bool byTaps)
    {
        var setup = new GameSetup { Now = new(time.Date.AddDays(1) + Player.FirstVisit) };
        using var game = byTaps ? TestGame.WithSave(builder => builder.With(Restore), setup) : TestGame.OnEmptyScene(setup);
        var player = new Player(byTaps ? new TappingHands(game) : new SimulatedHands(game, Restore));
        for (int visit = 0; visit < Schedule.Keen.VisitsPerDay; visit++)
            player.Visit();
        return new(Define._enemyKilledCount - kills, Define._stageNo - BestStage, player.Chronicle.RunGold, player.Chronicle.Dug);
    }

    void Restore()
    {
        foreach (var (key, text) in save)
            Define.SavedFields[key].Parse(text)!();
    }

    Outcome Mean(int runs, Func<(int Stage, double Seconds)> run)
    {
        var results = Enumerable.Range(0, runs).Select(_ => run()).ToList();
        double stage = results.Average(result => result.Stage);
        return new(stage, results.Average(result => result.Seconds) / (stage - RewardTable.Instance.GetInfo[FirstCheckpoint].StageNo));
    }

    (int, double) Estimate()
    {
        var team = new TeamEstimate();
        double total = 0;
        for (int stage = RewardTable.Instance.GetInfo[FirstCheckpoint].StageNo + 1; ; stage++)
        {
            List<int> enemies = [];
            StageCsv.Instance.SearchEnemies(stage, enemies);
            var (isWon, seconds) = team.Fight(enemies, _ => { });
            total += seconds;
            if (!isWon || stage == Define.MaxStage)
                return (stage, total);
        }
    }

    /// <summary>A run ends at a boss, so a team that beats it starts another from there.</summary>
    (int, double) FightInEarnest(HeadlessGame game)
    {
        double total = 0;
        for (int checkpoint = FirstCheckpoint; ; checkpoint = Battles.CheckpointBefore(GamePlay.get.stageNo + 1))
        {
            var battle = game.StartBattle(GamePlay.StageRun, checkpoint);
            var start = Clock.UtcNow;
            game.WaitUntil(() => battle.isGamefinished, LongestRunSeconds);
            total += (Clock.UtcNow - start).TotalSeconds;
            if (battle.GetRemainEnemyCount() > 0 || battle.stageNo == Define.MaxStage)
                return (battle.stageNo, total);
        }
    }

    public readonly record struct Outcome(double Stage, double SecondsPerStage);

    /// <param name="Gold">What the runs brought, as <see cref="Chronicle.RunGold"/>.</param>
    /// <param name="Dug">The <see cref="Floor.Worth"/> of what the mine dug.</param>
    public readonly record struct DayOutcome(long Kills, int Stages, double Gold, double Dug);
}
