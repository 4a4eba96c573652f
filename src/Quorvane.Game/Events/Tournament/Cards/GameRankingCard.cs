/*
 * Builds the card battle's scene with its panel under the interface, then starts and stops it.
 * OnBegin plays the music and ends the loading progress before it marks the app ready;
 * OnBecomeInactive cancels the timers and takes that mark back.
 */
namespace Quorvane.Game;

/// <summary>The scene of the card battle, which its one panel plays.</summary>
public sealed class GameRankingCard : GameBasic
{
    public static GameRankingCard get => (GameRankingCard)Current;

    internal static GameRankingCard Build()
    {
        var scene = BuildScene<GameRankingCard>(eGameState.RankingCard, "bgm_card");
        UIPanelRankingBattleCard.Build().Object.SetParent(scene.Interface);
        return scene;
    }

    protected override void OnBegin()
    {
        PlayBGM();
        GameInitialize();
        Define._isAppReady = true;
    }

    protected override void OnBecomeInactive()
    {
        CancelTimers();
        Define._isAppReady = false;
    }

    static void GameInitialize() => AutoFade.Instance.StopLoadingProgress();
}
