/*
 * Plays the jumping game frame by frame, with a pilot that steers or with blind tapping, to check
 * that the course can be finished, varies, and cannot be won without care. Running reaches the
 * game through the wheel with a given seed, and Fly asks a callback on each step whether to jump.
 * Runner.runMeter counts the obstacles passed, and each one is worth two gems.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class JumpRunTests
{
    const string Result = "PanelMiniResultPopup";

    static GDragonJump Runner => GDragonJump.Instance;

    /// <summary>
    /// The course must be passable at 30 frames per second as well as at 60, so one seed runs at
    /// the lower rate.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(3, 30)]
    public void An_attentive_player_flies_through_thirty_gems_and_takes_sixty_home(int seed, int framesPerSecond)
    {
        using var game = Running(seed);
        Runtime.TargetFrameRate = framesPerSecond;
        var pilot = new JumpPilot(seed);
        HashSet<float> places = [];
        int gemsTouched = 0;
        // Objects without a GDragonJumpItem, such as obstacles, count as 0.
        Runner.Object.Get<RigidBody>()!.Touched += other => gemsTouched += other.Object.Get<GDragonJumpItem>() is null ? 0 : 1;
        game.Fly(() =>
        {
            // Collected on each step because only active obstacles are seen. A set of X positions
            // counts each place once, however long it is in view.
            places.UnionWith(GameDragonJump.get.Object.Children.Where(item => item.IsActive && item.Get<GDragonJumpObstacle>() is not null).Select(item => item.X));
            return pilot.WantsToJump();
        });
        Assert.Equal((30, 30), (Runner.runMeter, places.Count));
        Assert.NotEqual(0, gemsTouched);
        Assert.All(["JumpMountains", "JumpHills", "JumpGround"], AssertCoversScreen);

        game.Tap($"{Result}/m_btnExit1");
        game.WaitForScene(SceneNames.Lobby);
        // Two gems for each of the 30 obstacles. Those touched on the way do not change the sum.
        Assert.Equal(60, Define._gemCount);

        static void AssertCoversScreen(string layer)
        {
            var edges = Scene.Root.GetAll<Image>().Where(tile => tile.SpriteName == layer).Select(tile => Camera.Current!.ToInterface(tile.Object.WorldPosition).X).ToList();
            // The left edge, the middle and the right edge of the screen each need a tile whose
            // centre is at most 327 away, or the scenery would show a gap.
            Assert.All([Theme.Left, 0, Theme.Right], x => Assert.Contains(edges, middle => Math.Abs(middle - x) <= 327));
        }
    }

    [Fact]
    public void Any_obstacle_can_follow_any_other()
    {
        using var game = Running(seed: 1);
        // Holds each ordered pair of gates, a gate after itself included. Runs strike out the
        // pairs they meet until none is left.
        var unmet = JumpGate.All.SelectMany(_ => JumpGate.All, (first, second) => (first, second)).ToHashSet();
        for (int run = 0; unmet.Count > 0; run++)
        {
            // Ends the loop with a failure if 31 runs have not shown every pair.
            Assert.InRange(run, 0, 30);
            var pilot = new JumpPilot(run);
            // Sorted by X, so the values come out in course order. Writing the same obstacle again
            // on later steps changes nothing.
            SortedDictionary<float, JumpGate> course = [];
            game.Fly(() =>
            {
                foreach (var item in GameDragonJump.get.Object.Children)
                {
                    if (item.IsActive && item.Get<GDragonJumpObstacle>() is { } obstacle)
                        course[item.X] = obstacle.Gate;
                }
                return pilot.WantsToJump();
            });
            // Only obstacles that were really passed count. Passing A, B and C strikes out A-B and
            // B-C.
            unmet.ExceptWith(course.Values.Take(Runner.runMeter).Zip(course.Values.Take(Runner.runMeter).Skip(1)));
            Again(game);
        }
    }

    /// <param name="period">Seconds between taps, whatever is ahead. At 0.6 the runner holds its height.</param>
    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(0.6)]
    [InlineData(0.55)]
    [InlineData(0.15)]
    public void A_careless_player_does_not_get_halfway(double period)
    {
        using var game = Running(seed: 1);
        for (int run = 0; run < 5; run++)
        {
            // Counts as a tap 0.3 s ago, so a period of 0.6 first taps after 0.3 s. An infinite
            // period never taps.
            double tappedAt = Clock.Time - 0.3;
            // The assignment runs only when a tap is due, and comparing it with 0 just turns it
            // into a true. The 0.001 absorbs rounding in the summed frame times.
            game.Fly(() => Clock.Time - tappedAt > period - 0.001 && (tappedAt = Clock.Time) > 0);
            Assert.InRange(Runner.runMeter, 0, 14);
            Again(game);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void A_crash_pays_once_for_the_obstacles_passed_even_if_the_player_quits(int meters, bool quits)
    {
        using var game = Running(seed: 1);
        game.Fly(new JumpPilot(seed: 1).WantsToJump, meters);
        // Without further jumps the runner must crash, whatever height it had.
        game.Fly(() => false);
        // Cleared so that a jump sound found below can only come from the tap after the crash.
        game.Sounds.Clear();
        game.Tap(320, 100);
        game.WaitUntil(() => game.Labels.Contains(Localization.Get("JumpGameOver")));
        Assert.DoesNotContain("Minigame2_jump", game.Sounds);

        if (quits)
        {
            // Quits before the result has opened, yet the gems for the obstacles passed must be
            // there after the restart.
            game.Restart();
        }
        else
        {
            game.WaitUntil(() => game.IsOpen(Result));
            Assert.Superset(new HashSet<string> { "Distance", $"#j {2 * meters}" }, game.Labels.ToHashSet());
            // Leaving the app for a while with the result open must not pay a second time.
            game.Away(5);
            game.Tap($"{Result}/m_btnExit");
        }
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(2 * meters, Define._gemCount);
    }

    static HeadlessGame Running(int seed)
    {
        var game = TestGame.InLobby(save => save.NextSpin(WheelPrize.DragonJump), new() { Seed = seed });
        game.StartJumpRun();
        return game;
    }

    /// <summary>
    /// Loads the scene anew for another run. The step lets it come up before its start button is
    /// tapped.
    /// </summary>
    static void Again(HeadlessGame game)
    {
        Scene.Load(SceneNames.DragonJump);
        game.Step();
        game.Tap("m_btnGameStart");
    }
}
