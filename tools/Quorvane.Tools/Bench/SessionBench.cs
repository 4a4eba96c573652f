using System.Diagnostics;
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// The real program in its own window, on a late game that a mouse takes back and forth between the lobby and a battle, and its
/// resident memory as the system tells it from outside. <see cref="StartupHook"/> clicks from inside.
/// </summary>
static class SessionBench
{
    public const int Changes = 300;

    public static Figure[] Measure(int changes, string? program)
    {
        if (changes <= MemoryBench.EarlyChanges)
            throw new ToolException($"A session needs more than {MemoryBench.EarlyChanges} --changes.");
        program ??= LaunchBench.DefaultProgram;
        using var profile = new TemporaryFolder();
        TestGame.WithSave(save => save.BestStage(Define.MaxStage).EverythingAtMaximum(), new() { ProfileFolder = profile.Path, Now = DateTimeOffset.UtcNow }).Dispose();

        using var game = LaunchBench.Start(program, profile.Path);
        try
        {
            LaunchBench.Await(game, StartupHook.InLobby);
            game.StandardInput.WriteLine($"{StartupHook.Tour} {changes}");
            double early = 0, peak = 0, late = 0;
            for (int change = 1; change <= changes; change++)
            {
                LaunchBench.Await(game, StartupHook.Changed);
                late = ResidentMegabytes(game);
                peak = Math.Max(peak, late);
                if (change == MemoryBench.EarlyChanges)
                    early = late;
                if (change % 10 == 0)
                    Console.Error.WriteLine($"{change} changes, resident {late} MB");
            }
            return
            [
                new($"resident after {MemoryBench.EarlyChanges} changes by mouse in the window, MB", early),
                new($"resident after {changes}, MB", late),
                new("growth, %", 100 * (late / early - 1), MemoryBench.MostGrowthPercent),
                new("most resident after a change, MB", peak, MemoryBench.MostMegabytes),
            ];
        }
        finally
        {
            LaunchBench.Stop(game);
        }
    }

    /// <summary>What the system counts as the process's, as another process reads it.</summary>
    static double ResidentMegabytes(Process game)
    {
        string line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return MemoryBench.Megabytes(1024 * long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture));
    }
}
