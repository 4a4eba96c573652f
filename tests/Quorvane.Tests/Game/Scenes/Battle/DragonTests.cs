/*
 * Watches how dragons move and fight: dashes that hit, the run's end when mana runs out, launching
 * by tap, rescue of stuck or stray dragons, and flight in the lobby. The battle tests start a
 * stage run, often toughen the enemies so that a wave lasts, and then step the game while reading
 * each dragon's currState, localPosition and healthPoint, which serves as its mana. Some change
 * the frame rate, because movement advances frame by frame.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class DragonTests
{
    /// <summary>A level at which a skill's chance is over 100 %.</summary>
    internal const int Certain = 1000;

    [Theory]
    [InlineData(45, 0)]
    [InlineData(45, 0.5)]
    [InlineData(45, 1)]
    [InlineData(25, 0)]
    [InlineData(25, 0.5)]
    [InlineData(25, 1)]
    public void Dashes_nearly_always_connect_and_nobody_sticks(int frameRate, double shareOfSpeedLevels)
    {
        using var game = TestGame.InLobby(save => save.FullTeam(100).SortieBoost().With(Define._skillLv.Empty)
            .Passive(PassiveTable.Speed, (int)(shareOfSpeedLevels * PassiveTable.Instance.GetInfo[PassiveTable.Speed].MaxLv)));
        var battle = game.StartStageRun();
        game.SkipTo(9);
        // The enemies must survive the whole minute, or pauses between stages would cut into the
        // dashes.
        battle.Toughen(1e9);
        Runtime.TargetFrameRate = frameRate;
        const double Mana = 1000;
        foreach (var dragon in battle.Dragons)
            dragon.healthPoint = Mana;

        int dashes = 0;
        for (int frame = 0; frame < 60 * frameRate; frame++)
        {
            // ToList fixes who was dashing before the step; a lazy query would be evaluated
            // afterwards and miss the dragons whose dash has just ended.
            var dashing = battle.Dragons.Where(dragon => dragon.currState == GClient.eState.Attack).ToList();
            game.Step();
            dashes += dashing.Count(dragon => dragon.currState != GClient.eState.Attack);
        }

        // A stuck dragon would have been given its usual few points of mana again.
        Assert.All(battle.Dragons, dragon => Assert.InRange(dragon.healthPoint, Mana - 200, Mana - 30));
        double hits = battle.Dragons.Sum(dragon => Mana - dragon.healthPoint);
        // A hit costs one mana, so mana lost divided by dashes is the share that connected: at
        // least 97 in 100, and never two hits for one dash.
        Assert.InRange(hits / dashes, 0.97, 1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_last_kill_with_the_last_mana_does_not_end_the_run(bool isFast, bool comesDuringTheFall)
    {
        using var game = TestGame.InLobby(save => save.Dragons(1, 110).Passive(PassiveTable.Speed, isFast ? PassiveTable.Instance.GetInfo[PassiveTable.Speed].MaxLv : 0));
        var battle = game.StartStageRun();
        game.SkipTo(10);
        var (dragon, enemy) = (battle.Dragons[0], battle.AliveEnemies().Single());
        // With one mana left, the next hit spends the last of it.
        dragon.healthPoint = 1;
        if (comesDuringTheFall)
        {
            // As a late shard would, at the very end of it.
            battle.Toughen(1000);
            // The toughened enemy survives that hit, so the dragon falls first, and the kill comes
            // 0.95 seconds into the fall.
            game.WaitUntil(() => dragon.IsFalling);
            game.Wait(0.95);
            enemy.SetDamage(null, enemy.healthPoint, eProperty.None);
        }
        game.WaitUntil(() => battle.stageNo == 11 && battle.IsStageReady, 10);
        // Reaching stage 11 must also refill the dragon's mana, or it could not go on.
        Assert.Equal((false, dragon.healthPointMax), (battle.isGamefinished, dragon.healthPoint));
    }

    [Fact]
    public void A_tap_launches_a_waiting_dragon_once_the_enemies_have_landed()
    {
        using var game = TestGame.InLobby(save => save.Team([100, 101, 102]));
        var battle = game.StartStageRun();
        game.WaitUntil(() => battle.stageNo == 2);
        var weakest = battle.Dragons[0];
        var point = Screen.FromInterface(battle.ConvertGamePositionToUIPosition(weakest.localPosition));

        // This press begins before the enemies have landed and ends after it, and must not count
        // as a tap; only the full tap below launches the dragon.
        game.Press(point);
        game.WaitUntil(() => battle.IsStageReady);
        game.Step();
        game.Release(point);
        Assert.Equal(GClient.eState.Idle, weakest.currState);
        game.Tap(point.X, point.Y);
        Assert.Equal(GClient.eState.Appear, weakest.currState);

        // Left alone, the strongest goes first.
        game.WaitUntil(() => battle.Dragons[2].currState != GClient.eState.Idle);
        Assert.Equal(GClient.eState.Idle, battle.Dragons[1].currState);
    }

    [Fact]
    public void A_stuck_dragon_is_launched_again_and_a_stray_one_pulled_back()
    {
        using var game = TestGame.InLobby(save => save.Dragons(1, 100));
        var battle = game.StartStageRun();
        battle.Toughen(1000);
        var dragon = battle.Dragons[0];
        game.WaitUntil(() => dragon.currState == GClient.eState.Move);

        // Frames so short that a dragon put back after each makes no progress.
        Runtime.TargetFrameRate = 200;
        game.Wait(0.1);
        // Putting the dragon back after each frame keeps it from getting anywhere until the game
        // resets it to Idle. The state is read before the move, and the reset must come within 1.2
        // seconds.
        game.WaitUntil(() =>
        {
            bool isReset = dragon.currState == GClient.eState.Idle;
            dragon.localPosition = new(0, 8);
            return isReset;
        }, 1.2);

        game.WaitUntil(() => dragon.currState == GClient.eState.Move, 3);
        dragon.localPosition = new(20, 0);
        game.Step();
        // From a distance of 20, a single step must bring it back to 8.8 from the centre.
        Assert.Equal(8.8, dragon.localPosition.Length(), 3);
    }

    [Fact]
    public void Lobby_dragons_keep_flying_in_the_sky_above_an_open_tab()
    {
        // The upper edge of the open tab's sheet; y grows downwards, so dragons must stay at
        // smaller values.
        const float SheetTop = 360;
        using var game = TestGame.InLobby(save => save.FullTeam(135));
        game.Tap("m_btnTab0");
        game.Wait(1);
        var pictures = Scene.Root.GetAll<GDragon>().Select(dragon => dragon.Object.GetAll<Image>().First().Object).ToList();
        Assert.Equal(14, pictures.Count);
        var heights = pictures.ConvertAll(_ => new List<float>());
        for (int second = 0; second < 120; second++)
        {
            game.Wait(1);
            foreach (var (i, picture) in pictures.Index())
            {
                var point = Screen.FromInterface(GameBasic.Current.ConvertGamePositionToUIPosition(picture.WorldPosition));
                Assert.InRange(point.X, 50, Screen.Width - 50);
                Assert.InRange(point.Y, 140, SheetTop);
                heights[i].Add(point.Y);
            }
        }
        // Staying within bounds is not enough: each picture must also cover more than 20 units of
        // height in the two minutes, which a hovering one would not.
        Assert.All(heights, seen => Assert.True(seen.Max() - seen.Min() > 20));
    }
}
