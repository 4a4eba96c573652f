using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Kills the game's process again and again on one profile, and sees what each next start has lost. The victim fights on the
/// virtual clock, so that it writes its save many times a second and is often caught at it.
/// </summary>
static class KillVerb
{
    const double MostSecondsLost = 4, ReportSeconds = 0.1;
    const int Gems = 12345, LongestLifeMilliseconds = 400;

    public static void Run(Arguments arguments)
    {
        int times = arguments.Option("--times", 20);
        string? victimProfile = arguments.Option("--victim");
        arguments.Finish();
        if (victimProfile is null)
            Kill(times);
        else
            FightUntilKilled(victimProfile);
    }

    static void Kill(int times)
    {
        using var profile = new TemporaryFolder();
        var setup = new GameSetup { ProfileFolder = profile.Path };
        TestGame.WithSave(save => save.BestStage(Define.MaxStage).Gems(Gems).EverythingAtMaximum(), setup).Dispose();

        var chance = new Chance(1);
        var (worst, caughtWriting, savedBefore) = (0.0, 0, 0L);
        for (int kill = 1; kill <= times; kill++)
        {
            var reports = RunVictim(profile.Path, chance.Range(0, LongestLifeMilliseconds));
            caughtWriting += File.Exists(profile.File("preferences.json.new")) ? 1 : 0;

            using var game = TestGame.Launch(setup);
            game.WaitForScene(SceneNames.Lobby);
            long saved = Define._enemyKilledCount;
            double lost = reports[^1].Seconds - reports.FirstOrDefault(report => report.Kills > saved, reports[^1]).Seconds;
            bool isWhole = Define._gemCount >= Gems && Define._stageNo == Define.MaxStage && saved >= savedBefore && Define._isLogined;
            if (!isWhole || Directory.GetFiles(profile.Path, "*damaged*").Length > 0)
                throw new ToolException($"Kill {kill} damaged the profile.");
            if (lost > MostSecondsLost)
                throw new ToolException($"Kill {kill} lost {lost:0.0} s of play.");
            (worst, savedBefore) = (Math.Max(worst, lost), saved);
        }
        Console.WriteLine($"{times} kills, {caughtWriting} of them in the middle of a write: every next start loaded, and at most {worst:0.0} s of play were lost.");
    }

    /// <summary>How many enemies the victim had killed by each moment of its play.</summary>
    static List<(double Seconds, long Kills)> RunVictim(string profile, int lifeMilliseconds)
    {
        using var victim = OwnProcess.Start("kill", "--victim", profile);
        string first = victim.StandardOutput.ReadLine() ?? throw new ToolException("The game did not start.");
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(lifeMilliseconds))
            throw new ToolException("The game ended by itself.");
        victim.Kill();
        victim.WaitForExit();
        return
        [
            .. from line in rest.Result.Split('\n').SkipLast(1).Prepend(first)
               let words = line.Split(' ')
               select (double.Parse(words[0], CultureInfo.InvariantCulture), long.Parse(words[1], CultureInfo.InvariantCulture)),
        ];
    }

    static void FightUntilKilled(string profile)
    {
        using var game = TestGame.Launch(new() { ProfileFolder = profile });
        game.WaitForScene(SceneNames.Lobby);
        while (true)
        {
            for (var battle = game.StartBattle(GamePlay.StageRun); !battle.isGamefinished; game.Wait(ReportSeconds))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{game.TimePlayed.TotalSeconds} {Define._enemyKilledCount}"));
            game.AwaitResult();
        }
    }
}
