/*
 * Throws exceptions from game callbacks and checks what the engine does with them under both
 * settings of StopsAtFault. By default the exception reaches the test; with the setting off it
 * goes to the log and the frames continue. Provoke plants one fault on a full-screen button and
 * then plays long enough for it to happen.
 */
namespace Quorvane.Tests;

public sealed class FaultTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Theory]
    [InlineData("timer")]
    [InlineData("routine")]
    [InlineData("animation")]
    [InlineData("click")]
    public void A_fault_fails_a_test_but_for_a_player_it_is_logged_and_the_game_goes_on(string source)
    {
        using (var strict = TestGame.OnEmptyScene())
            Assert.Throws<InvalidOperationException>(() => Provoke(strict, source));

        using var game = TestGame.OnEmptyScene(new() { StopsAtFault = false });
        bool wentOn = false;
        // The timer is due at 0.5 s, after the planted faults, and within the second that Provoke
        // waits. It fires only if the frames go on.
        Scene.Root.Child("bystander").Add<Block>().After(0.5f, () => wentOn = true);
        Provoke(game, source);

        Assert.True(wentOn);
        Assert.Contains($"broken {source}", File.ReadAllText(game.Profile.LogFile));
    }

    [Fact]
    public void A_button_that_fails_as_its_press_ends_does_not_keep_a_quit_from_saving()
    {
        using var game = TestGame.OnEmptyScene(new() { StopsAtFault = false });
        AddButton().Pressed += _ => throw new InvalidOperationException();
        game.Press(Middle);
        // The button is still held down here, so quitting has to end the press, run the throwing
        // handler and yet write this value.
        Runtime.Preferences.SetInt("progress", 7);

        game.Quit();

        Assert.Contains("progress", File.ReadAllText(Path.Combine(game.Folder, PreferenceFile.Name)));
    }

    static void Provoke(HeadlessGame game, string source)
    {
        var button = AddButton();
        switch (source)
        {
            case "timer": button.After(0.1f, Fail); break;
            case "routine": button.Run(FailSoon()); break;
            case "animation": button.Object.Add<Animator>().State("Idle", 1).Event(0.1f, Fail); break;
            case "click": button.Clicked += Fail; break;
        }
        // The tap sets off only the click case. The wait covers the others: 0.1 s for the timer
        // and the animation, a frame for the routine.
        game.Tap(Middle.X, Middle.Y);
        game.Wait(1);

        void Fail() => throw new InvalidOperationException($"broken {source}");

        IEnumerable<Wait> FailSoon()
        {
            // Waiting a frame first makes the exception come from a resumed routine, not from its
            // first step.
            yield return Wait.Frame;
            Fail();
        }
    }

    static UIEventListener AddButton()
    {
        var screen = Scene.Root.Child("Screen").Add(new Panel(0)).Object;
        // The button takes up the whole screen, so a tap or press at the middle hits it.
        screen.Size = Screen.Size;
        return screen.Add<UIEventListener>();
    }
}
