using System.Diagnostics;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>
/// Draws every shot and a contact sheet of every art folder, and reports the labels that do not fit or are left in English, the
/// figures beside the wrong icon, and the key screens that changed.
/// </summary>
static class GalleryVerb
{
    const float SmallestReadableSize = 14;

    /// <summary>The languages drawn at once by <c>--language all</c>: each process keeps one core and a half busy.</summary>
    static int LanguagesAtOnce => Math.Clamp(Environment.ProcessorCount / 4, 1, Languages.Length);

    /// <summary>The languages that have texts of their own.</summary>
    static eLanguage[] Languages => [.. Enum.GetValues<eLanguage>().Where(language => language is not (eLanguage.ChineseSimplified or eLanguage.Count))];

    public static void Run(Arguments arguments)
    {
        string? languageName = arguments.Option("--language");
        string only = arguments.Option("--only") ?? "";
        bool accepts = arguments.Flag("--accept");
        string folder = arguments.Operand("DIR");
        arguments.Finish();

        if (languageName == "all" || (accepts && languageName is null))
            DrawEveryLanguage(folder, only, accepts);
        else
            Draw(folder, languageName is null ? null : ParseLanguage(languageName), only, accepts);
    }

    /// <summary>Draws each language in a process of its own, a few at a time, into a folder of its name.</summary>
    static void DrawEveryLanguage(string folder, string only, bool accepts)
    {
        var started = DateTime.UtcNow;
        var faults = new SortedDictionary<eLanguage, List<string>>();
        var waiting = new Queue<eLanguage>(Languages);
        var running = new List<LanguageRun>();
        while (waiting.Count + running.Count > 0)
        {
            while (waiting.Count > 0 && running.Count < LanguagesAtOnce)
                running.Add(LanguageRun.Start(waiting.Dequeue(), folder, only, accepts));
            Task.WaitAny([.. running.Select(run => run.Output)]);
            foreach (var done in running.Where(run => run.Output.IsCompleted).ToList())
            {
                running.Remove(done);
                if (done.Finish() is [_, ..] found)
                    faults[done.Language] = found;
            }
        }

        string kept = accepts ? $"; {References.Tidy()} reference pictures are kept" : "";
        Console.WriteLine($"Drew {Languages.Length} languages into {folder} in {(DateTime.UtcNow - started).TotalSeconds:0} s{kept}.");
        if (faults.Count > 0)
        {
            string languages = faults.Count == 1 ? $"{faults.Keys.Single()}" : $"{faults.Count} languages";
            throw new ToolException($"{faults.Values.Sum(listed => listed.Count)} faults in {languages}, listed above; the first: {faults.Values.First()[0]}");
        }
    }

    /// <summary>The gallery of one language in a process of its own, which prints its faults a line each and then a summary.</summary>
    sealed record LanguageRun(eLanguage Language, Process Process, Task<string> Output, Task<string> Errors)
    {
        public static LanguageRun Start(eLanguage language, string folder, string only, bool accepts)
        {
            string[] words = ["gallery", Path.Combine(folder, $"{language}"), "--language", $"{language}", "--only", only, .. accepts ? ["--accept"] : Array.Empty<string>()];
            var process = OwnProcess.Start(words, readsErrors: true);
            return new(language, process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        }

        /// <summary>Prints what the process printed, and gives its faults, each led by the language.</summary>
        public List<string> Finish()
        {
            int exitCode;
            using (Process)
            {
                Process.WaitForExit();
                exitCode = Process.ExitCode;
            }
            var lines = Output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            foreach (string line in lines)
                Console.WriteLine($"{Language}: {line}");
            if (exitCode == 0)
                return [];
            if (lines is [_, _, ..])
                return [.. lines[..^1].Select(line => $"{Language} {line}")];
            Console.WriteLine(Errors.Result.TrimEnd());
            return [$"{Language}: {Errors.Result.Trim().Split('\n')[^1]}"];
        }
    }

    static void Draw(string folder, eLanguage? language, string only, bool accepts)
    {
        var shots = Shots.All.Where(shot => IsWanted(shot.Name)).ToList();
        var sheets = language is null or eLanguage.English ? ContactSheet.OfAllArt().Where(sheet => IsWanted(sheet.Name)).ToList() : [];
        if (shots.Count + sheets.Count == 0)
            throw new ToolException($"No picture has \"{only}\" in its name.");

        var faults = new List<string>();
        foreach (var shot in shots)
        {
            foreach (string fault in Take(shot, language, folder, accepts))
            {
                Console.WriteLine($"{shot.Name}: {fault}");
                faults.Add($"{shot.Name}: {fault}");
            }
        }
        sheets.ForEach(sheet => sheet.Write(FileOf(sheet.Name)));

        Console.WriteLine($"Drew {shots.Count} screens and {sheets.Count} contact sheets into {folder}.");
        if (faults.Count > 0)
            throw new ToolException($"{faults.Count} faults, listed above; the first: {faults[0]}");

        bool IsWanted(string picture) => picture.Contains(only, StringComparison.OrdinalIgnoreCase);
        string FileOf(string picture) => Path.Combine(folder, picture + ".png");
    }

    /// <summary>
    /// Gives what is wrong with the shot: a label that does not fit, a figure beside the wrong icon, and a difference from its
    /// reference picture, if it has one.
    /// With <paramref name="accepts"/>, the picture becomes its reference instead. One that fails leaves the others to be drawn.
    /// </summary>
    public static List<string> Take(Shot shot, eLanguage? language, string folder, bool accepts = false)
    {
        try
        {
            using var game = shot.Start(shot.Setup with { Language = language ?? shot.Setup.Language });
            shot.Play(game);
            game.Wait(shot.SettleSeconds);
            using var screen = game.Picture();
            Png.Write(Path.Combine(folder, shot.Name + ".png"), screen);
            var shown = language ?? eLanguage.English;
            var english = shown == eLanguage.English ? [] : EnglishOnly();
            List<string> faults = [.. Sight.Labels().Select(label => Misfit(label) ?? InEnglish(label, english)).Append(Absence(shot.Subject)).OfType<string>().Distinct()];
            game.Wait(Figures.RefreshSeconds);
            faults.AddRange(Figures.Faults());

            if (References.IsKept(shot.Name, shown) && accepts)
                References.Accept(shot.Name, shown, screen);
            else if (References.IsKept(shot.Name, shown))
                faults.AddRange(References.Compare(shot.Name, shown, screen, Path.Combine(folder, "differences")) is { } difference ? [difference] : []);
            return faults;
        }
        catch (Exception fault)
        {
            return [fault is ToolException ? fault.Message : fault.ToString()];
        }
    }

    static string? Absence(string subject) =>
        AssetRules.Screens.Contains(subject) && !Sight.LiveObjects().Any(item => item.Name == subject) ? $"{subject} is not on screen" : null;

    /// <summary>
    /// The English texts, by their words alone, that the language now chosen says otherwise: a label of those words, give or take
    /// its figures and stops ("Max: 3/5"), is a text written into the code and left untranslated.
    /// </summary>
    static HashSet<string> EnglishOnly()
    {
        var english = Localization.Parse(Assets.ReadText("Language/" + Define.GetLanguage(eLanguage.English)) ?? "");
        var translated = english.Keys.Select(Localization.Find).OfType<string>().Select(WordsOf).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return english.Where(text => !string.Equals(Localization.Find(text.Key), text.Value, StringComparison.OrdinalIgnoreCase))
            .Select(text => WordsOf(text.Value)).Where(words => words.Count(char.IsLetter) > 1 && !translated.Contains(words))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    static string WordsOf(string text) => string.Join(' ', Figures.Plain(text).Split(' ').Select(word => new string([.. word.Where(char.IsLetter)])).Where(word => word != ""));

    static string? InEnglish(Label label, HashSet<string> englishOnly) =>
        Sight.IsVisible(label.Object) && englishOnly.Contains(WordsOf(label.Text)) ? $"{label.Object.Path} \"{label.Text.Trim()}\" is in English" : null;

    static string? Misfit(Label label)
    {
        string what = $"{label.Object.Path} \"{label.Text.ReplaceLineEndings(@"\n")}\"";
        return label.Overflows ? $"{what} overflows its box"
            : label.FittedSize < SmallestReadableSize ? $"{what} shrinks to {label.FittedSize:0.#} px"
            : null;
    }

    /// <summary>Takes the name of the language ("Japanese") or of its texts ("Japan").</summary>
    static eLanguage ParseLanguage(string name)
    {
        foreach (var language in Enum.GetValues<eLanguage>())
        {
            if (new[] { $"{language}", Define.GetLanguage(language) }.Contains(name, StringComparer.OrdinalIgnoreCase))
                return language;
        }
        throw new ToolException($"The game has no language \"{name}\".");
    }
}
