using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A run of fourteen armoured dragons with auras and every skill at its maximum, which can be held at a stage of seven enemies.</summary>
sealed class BusiestBattle : IDisposable
{
    /// <summary>The fifth grade's last fourteen, the most ornate models.</summary>
    public const int FirstDragon = 326;

    /// <summary>A stage whose number ends in 9 has the most enemies.</summary>
    const int FirstCrowdedStage = 209, CrowdInterval = 10;

    /// <summary>By then nearly the whole team is in the air, and the meteor is about to fall.</summary>
    const double TakeOffSeconds = 2.5;

    readonly GamePlay battle;
    int nextCrowdedStage = FirstCrowdedStage;

    public BusiestBattle()
    {
        Game = TestGame.InLobby(save => save.BestStage(FirstCrowdedStage).Gold(1).FullTeam(FirstDragon).EverySkill().SortieBoost());
        battle = Game.StartBattle(GamePlay.StageRun, Battles.CheckpointBefore(FirstCrowdedStage));
    }

    public HeadlessGame Game { get; }

    /// <summary>Moves on to the next crowded stage, and fights it for so long with no enemy dying and no dragon falling.</summary>
    /// <param name="playFrame">Must step the game once.</param>
    public void HoldCrowdedStage(double seconds, Action playFrame)
    {
        Game.SkipTo(nextCrowdedStage);
        nextCrowdedStage += CrowdInterval;
        battle.Toughen(1e9);
        Game.Wait(TakeOffSeconds);
        for (int frame = 0; frame < seconds * GamePlay.FrameRate; frame++)
        {
            foreach (var dragon in battle.Dragons)
                dragon.healthPoint = dragon.healthPointMax;
            playFrame();
        }
    }

    /// <summary>Lets the battle take its course, with kills, loot and saving, for so many stages.</summary>
    public void PlayStages(int count, Action playFrame)
    {
        Game.SkipTo(battle.stageNo + 1);
        for (int last = battle.stageNo + count; battle.stageNo < last && !battle.isGamefinished;)
            playFrame();
    }

    public void Dispose() => Game.Dispose();
}
