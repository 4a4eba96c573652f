/*
 * Tests the desktop program from two sides. The letterbox, the sleep detector, the frame pacer and
 * the stop message are tried inside the test process, the timed ones on clocks that move only when
 * the test advances them. The command line is tried by starting the real program through
 * RunWithNoDisplay, which hands back the exit code and the printed text.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class DesktopTests
{
    [Theory]
    [InlineData(640, 1136, 0, 0, 1)]
    [InlineData(1920, 568, 800, 0, 0.5f)]
    [InlineData(1280, 3000, 0, 364, 2)]
    public void The_screen_is_centred_in_the_window_and_pixels_map_back_to_it(int width, int height, float left, float top, float scale)
    {
        // A scale of 1 without margins makes the screen 640 by 1136. At 1920 by 568 the height
        // decides: 568 / 1136 = 0.5, so the picture is 320 wide and (1920 - 320) / 2 = 800 is left
        // on each side.
        var box = Letterbox.Fit(new SKSizeI(width, height));

        Assert.Equal((new SKPoint(left, top), scale), (box.Bounds.Location, box.Scale));
        Assert.Equal(Screen.Size, box.ToScreen(new(box.Bounds.Right, box.Bounds.Bottom)));
    }

    [Fact]
    public void A_gap_of_over_a_minute_is_a_pause_at_the_last_frame_and_a_resume_now()
    {
        using var game = TestGame.OnEmptyScene();
        var time = new DesktopTime(game.Time);
        var witness = Scene.Root.Add(new PauseWitness(time));
        var sleep = new SleepDetector(time);

        game.Time.Advance(TimeSpan.FromSeconds(59));
        sleep.ReportGap();
        var lastFrame = time.GetUtcNow();
        game.Time.Advance(TimeSpan.FromHours(8));
        sleep.ReportGap();
        sleep.ReportGap();

        // The 59 seconds cause no pause, and the last call finds no new gap. The witness reads the
        // same DesktopTime, so that clock must still show the last frame during the pause, though
        // the clock beneath is eight hours on.
        Assert.Equal([(true, lastFrame), (false, lastFrame.AddHours(8))], witness.Seen);
    }

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_not_for_a_hitch()
    {
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        var pacer = new FramePacer(time);

        double SleepAfter(int milliseconds)
        {
            time.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return pacer.TimeUntilNextFrame(40).TotalMilliseconds;
        }

        // A frame at 40 a second lasts 25 ms. After 5 ms of work 20 remain; 2 ms overslept and 5
        // of work leave 18. The hitch of 1000 ms leaves no sleep and restarts the schedule, so the
        // next wait is 20 again, not a run of zeros to catch up.
        Assert.Equal([20, 18, 0, 20], new[] { 5, 20 + 2 + 5, 1000, 5 }.Select(SleepAfter));
    }

    [Theory]
    [InlineData("--help", 0, "--profile DIR")]
    [InlineData("--seed x", 1, "whole number")]
    [InlineData("--profile --no-gpu", 1, "needs a folder")]
    [InlineData("--loud", 1, "Unknown option")]
    [InlineData("--seed 3", 1, "no display")]
    public void The_program_explains_itself_when_it_does_not_play(string options, int exitCode, string text)
    {
        using var folder = new TemporaryFolder();

        var (code, output) = RunWithNoDisplay(folder.Path, options.Split(' '));

        Assert.Contains(text, output);
        // Only the help may take several lines; an error must fit in one. The output is trimmed,
        // so its final line break does not count.
        Assert.Equal((exitCode, exitCode == 0), (code, output.Contains('\n')));
    }

    [Fact]
    public void A_second_copy_says_so_in_one_line()
    {
        using var game = TestGame.Launch();

        // The running game holds this profile. The program must notice that before it looks for a
        // display, or the message would be the one about the display.
        var (code, output) = RunWithNoDisplay(game.Folder);

        Assert.Equal(1, code);
        Assert.Matches("^The game is already running[^\n]*$", output);
    }

    [Fact]
    public void A_stop_shows_in_the_players_language_and_goes_to_the_terminal_in_english()
    {
        using var game = TestGame.InLobby(setup: new() { Language = eLanguage.German });

        var stop = StartException.GameStopped("game.log");

        Assert.Equal(("The game had to stop; \"game.log\" says why.", "Das Spiel musste anhalten; „game.log“ nennt den Grund."), (stop.Message, stop.Shown));
    }

    static (int ExitCode, string Output) RunWithNoDisplay(string profile, params string[] options)
    {
        // The profile comes first, so a test can pass a second, faulty --profile after it.
        using var program = Process.Start(new ProcessStartInfo("dotnet", [typeof(Options).Assembly.Location, "--profile", profile, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen" },
        })!;
        string output = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, output.Trim());
    }

    sealed class PauseWitness(TimeProvider time) : Component
    {
        public List<(bool IsPaused, DateTimeOffset At)> Seen { get; } = [];

        protected override void OnPause(bool isPaused) => Seen.Add((isPaused, time.GetUtcNow()));
    }
}
