using System.Globalization;
using System.Text.Json;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Kills the game's process again and again on one profile, most times just as it begins to write its save, and sees
/// that each next start loads the whole of the save last written. The victim fights on the virtual clock, so that it
/// writes its save many times a second, and tells each save that it finds on disk between two frames.
/// </summary>
static class KillVerb
{
    const string SaveFile = PreferenceFile.Name;
    const double MostSecondsLost = 4, ReportSeconds = 0.1;
    const int Gems = 12345, LongestWaitMilliseconds = 400, LongestAimMilliseconds = 5000;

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
        var (worst, caughtWriting) = (0.0, 0);
        var written = Saved.Read(profile.File(SaveFile)) ?? throw new ToolException("The first save was not written.");
        for (int kill = 1; kill <= times; kill++)
        {
            var victim = RunVictim(profile.Path, chance.Range(0, LongestWaitMilliseconds));
            bool isInWrite = File.Exists(profile.File(PreferenceFile.DraftName)) || Saved.Read(profile.File(SaveFile)) is null;
            caughtWriting += isInWrite ? 1 : 0;

            // A save renamed into place just before the kill may not have been told yet; the file shows it whole.
            written = victim.Saves is [.., var (_, last)] ? last : written;
            if (!isInWrite && Saved.Read(profile.File(SaveFile)) is { } onDisk && !onDisk.SequenceEqual(written))
                written = onDisk;
            string when = isInWrite ? "in the middle of a write" : "between two writes";
            CompareWithStart(profile.Path, written, $"Kill {kill} ({when})");

            using var game = TestGame.Launch(setup);
            game.WaitForScene(SceneNames.Lobby);
            if (Directory.GetFiles(profile.Path, "*damaged*").Length > 0 || Define._gemCount < Gems || Define._stageNo != Define.MaxStage)
                throw new ToolException($"Kill {kill} ({when}) damaged the profile.");
            double lost = victim.LastSeconds - victim.Kills.FirstOrDefault(report => report.Kills > Define._enemyKilledCount, victim.Kills[^1]).Seconds;
            if (lost > MostSecondsLost)
                throw new ToolException($"Kill {kill} lost {lost:0.0} s of play.");
            worst = Math.Max(worst, lost);
            written = Saved.Read(profile.File(SaveFile)) ?? throw new ToolException($"After kill {kill}, the game left no whole save.");
        }
        if (caughtWriting == 0)
            throw new ToolException($"None of {times} kills came in the middle of a write, so they tried nothing.");
        Console.WriteLine($"{times} kills, {caughtWriting} of them in the middle of a write: every next start loaded the whole of the last save, and at most {worst:0.0} s of play were lost.");
    }

    /// <summary>Opens the profile as a start does, and holds every entry to the save last written.</summary>
    static void CompareWithStart(string folder, SortedDictionary<string, object> written, string kill)
    {
        using var opened = Profile.Open(folder);
        var store = opened.Preferences;
        string[] unlike =
        [
            .. written.Where(entry => !store.HasKey(entry.Key) || !Saved.ValueIn(store, entry.Key, entry.Value).Equals(entry.Value)).Select(entry => entry.Key),
        ];
        if (unlike.Length > 0)
            throw new ToolException($"{kill}: the next start loaded a save unlike the last one written, in {unlike.Length} of its {written.Count} entries ({string.Join(", ", unlike.Take(8))}).");
    }

    /// <summary>How many enemies the victim had killed by each moment of its play, and each save that it found written.</summary>
    sealed record Victim(List<(double Seconds, long Kills)> Kills, List<(double Seconds, SortedDictionary<string, object> Entries)> Saves)
    {
        public double LastSeconds => Kills[^1].Seconds;
    }

    /// <summary>Waits a while, then kills the victim at the first sign of a write to its save, or at the latest a few seconds on.</summary>
    static Victim RunVictim(string profile, int waitMilliseconds)
    {
        using var watcher = new FileSystemWatcher(profile, SaveFile + "*") { NotifyFilter = NotifyFilters.FileName | NotifyFilters.Size | NotifyFilters.LastWrite };
        using var victim = OwnProcess.Start("kill", "--victim", profile);
        string first = victim.StandardOutput.ReadLine() ?? throw new ToolException("The game did not start.");
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(waitMilliseconds))
            throw new ToolException("The game ended by itself.");

        int killed = 0;
        void KillOnce(object? sender, FileSystemEventArgs change)
        {
            if (Interlocked.Exchange(ref killed, 1) == 0)
                victim.Kill();
        }
        watcher.Created += KillOnce;
        watcher.Changed += KillOnce;
        watcher.EnableRaisingEvents = true;
        if (!victim.WaitForExit(LongestAimMilliseconds))
            KillOnce(null, null!);
        victim.WaitForExit();
        watcher.EnableRaisingEvents = false;

        var played = new Victim([], []);
        foreach (string[] words in rest.Result.Split('\n').SkipLast(1).Prepend(first).Select(line => line.Split(' ')))
        {
            double seconds = double.Parse(words[0], CultureInfo.InvariantCulture);
            played.Kills.Add((seconds, long.Parse(words[1], CultureInfo.InvariantCulture)));
            if (words is [_, _, "save", var contents] && Saved.Parse(Convert.FromBase64String(contents)) is { } entries)
                played.Saves.Add((seconds, entries));
        }
        return played;
    }

    /// <summary>Fights battle after battle, and tells the time played and the kills now and then, and after every frame any new save on disk.</summary>
    static void FightUntilKilled(string profile)
    {
        using var game = TestGame.Launch(new() { ProfileFolder = profile });
        game.WaitForScene(SceneNames.Lobby);
        byte[] told = [];
        double nextReport = 0;
        while (true)
        {
            for (var battle = game.StartBattle(GamePlay.StageRun); !battle.isGamefinished; game.Step())
            {
                string report = string.Create(CultureInfo.InvariantCulture, $"{game.TimePlayed.TotalSeconds} {Define._enemyKilledCount}");
                byte[] onDisk = File.ReadAllBytes(Path.Combine(profile, SaveFile));
                if (!onDisk.AsSpan().SequenceEqual(told))
                    Console.WriteLine($"{report} save {Convert.ToBase64String(told = onDisk)}");
                else if (game.TimePlayed.TotalSeconds >= nextReport)
                    Console.WriteLine(report);
                nextReport = Math.Max(nextReport, Math.Floor(game.TimePlayed.TotalSeconds / ReportSeconds + 1) * ReportSeconds);
            }
            game.AwaitResult();
        }
    }

    /// <summary>A save as its entries, strings and integers, read apart from the game's own reader.</summary>
    static class Saved
    {
        /// <summary>Null for a file that is missing, torn or damaged.</summary>
        public static SortedDictionary<string, object>? Read(string file)
        {
            try
            {
                return Parse(File.ReadAllBytes(file));
            }
            catch (FileNotFoundException)
            {
                return null;
            }
        }

        public static SortedDictionary<string, object>? Parse(byte[] contents)
        {
            try
            {
                var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(contents);
                return entries is null ? null : new(entries.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)), StringComparer.Ordinal);
            }
            catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
            {
                return null;
            }
        }

        /// <summary>An entry of the store, of the kind that <paramref name="written"/> is.</summary>
        public static object ValueIn(PreferenceStore store, string key, object written) => written is string ? store.GetString(key) : store.GetInt(key);

        static object ValueOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
    }
}
