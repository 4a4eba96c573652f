/*
 * Starts the game's executable several times, each time with a profile in a temporary folder, and
 * times how long it takes to report its lobby. The two sides talk in lines: the program writes a
 * word when it reaches a state, Await reads it, and closing the input ends the program. Measure
 * first prepares a finished game's profile, then watches one launch at rest, and then takes the
 * medians for a new and a finished game.
 */
using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The real program, from its start to a lobby that takes taps, and then minimised. <see cref="StartupHook"/> looks on from inside.</summary>
static class LaunchBench
{
    const double MostSeconds = 3.2, MostIdlePercent = 1;
    const int Launches = 3;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2), Minimised = TimeSpan.FromSeconds(10), Patience = TimeSpan.FromMinutes(1);

    /// <summary>The game's executable that was built with the tools.</summary>
    public static string DefaultProgram => Path.Combine(AppContext.BaseDirectory, "Quorvane.Desktop" + (OperatingSystem.IsWindows() ? ".exe" : ""));

    /// <param name="program">The game's executable; by default <see cref="DefaultProgram"/>.</param>

    public static Figure[] Measure(string? program)
    {
        program ??= DefaultProgram;
        using var late = new TemporaryFolder();
        TestGame.WithSave(save => save.BestStage(Define.MaxStage).EverythingAtMaximum(), new() { ProfileFolder = late.Path, Now = DateTimeOffset.UtcNow }).Dispose();

        Figure[] resting = [];
        // This launch is for Rest alone, and its seconds are dropped. The callback has filled
        // resting by the time Launch returns.
        Launch(program, late.Path, game => resting = Rest(game));
        return
        [
            new($"to the lobby of a new game, median of {Launches}, s", Median(LaunchNewGame), MostSeconds),
            new($"to the lobby of a finished game, median of {Launches}, s", Median(() => Launch(program, late.Path)), MostSeconds),
            .. resting,
        ];

        double LaunchNewGame()
        {
            // A folder for each launch, since a profile that has been played in may no longer be a
            // new game's. It is disposed of only after Launch has stopped the program.
            using var empty = new TemporaryFolder();
            return Launch(program, empty.Path);
        }
    }

    /// <summary>
    /// Order runs all the launches, one after another, before the middle one is picked: 2.9, 3.4
    /// and 3.0 s give 3.0.
    /// </summary>
    static double Median(Func<double> measure) => Enumerable.Range(0, Launches).Select(_ => measure()).Order().ElementAt(Launches / 2);

    /// <summary>Gives the seconds that it took.</summary>
    static double Launch(string program, string profile, Action<Process>? inLobby = null)
    {
        // Taken before the process starts, so that loading the runtime counts.
        long start = Stopwatch.GetTimestamp();
        using var game = Start(program, profile);
        try
        {
            Await(game, StartupHook.InLobby);
            // Read before the callback, whose sleeps must not count.
            double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            inLobby?.Invoke(game);
            return seconds;
        }
        finally
        {
            // Runs even if Await throws: disposing of the Process object alone would leave the
            // game running.
            Stop(game);
        }
    }

    /// <summary>The program with <see cref="StartupHook"/> in it, talking through its standard input and output.</summary>
    public static Process Start(string program, string profile) => Process.Start(new ProcessStartInfo(program, ["--profile", profile])
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        Environment = { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location, ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "C.UTF-8" },
    })!;

    /// <summary>Closes the input, at which the program quits.</summary>
    public static void Stop(Process game)
    {
        game.StandardInput.Close();
        if (!game.WaitForExit(Patience))
            game.Kill();
    }

    static Figure[] Rest(Process game)
    {
        Thread.Sleep(Settling);
        // The empty line is the request to minimise. The second settling below keeps the work of
        // minimising out of the measurement.
        game.StandardInput.WriteLine();
        Await(game, StartupHook.Minimised);
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Minimised);
        // Drops what the Process object has cached, so that the figures below are current.
        game.Refresh();
        // Processor time over elapsed time: 0.05 s within 10 s is 0.5 %, and 100 % is one core
        // kept busy.
        return
        [
            new("most resident by then, MB", MemoryBench.Megabytes(game.PeakWorkingSet64), MemoryBench.MostMegabytes),
            new($"minimised for {Minimised.Seconds} s, % of a core", 100 * ((game.TotalProcessorTime - before) / Minimised), MostIdlePercent),
        ];
    }

    /// <summary>
    /// The very next line must be the word: another line, the end of the output or a minute's
    /// silence all throw. Result is read only once the wait has succeeded, since it would block
    /// before that.
    /// </summary>
    public static void Await(Process game, string word)
    {
        var line = game.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || line.Result != word)
            throw new ToolException($"The game was never {word}. On a server, run this under xvfb-run.");
    }
}
