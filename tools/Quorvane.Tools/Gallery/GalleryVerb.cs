using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Draws every shot and a contact sheet of every art folder, and reports the labels that do not fit.</summary>
static class GalleryVerb
{
    const float SmallestReadableSize = 14;

    public static void Run(Arguments arguments)
    {
        var language = arguments.Option("--language") is { } name ? ParseLanguage(name) : (eLanguage?)null;
        string only = arguments.Option("--only") ?? "";
        string folder = arguments.Operand("DIR");
        arguments.Finish();

        var shots = Shots.All.Where(shot => IsWanted(shot.Name)).ToList();
        var sheets = ContactSheet.OfAllArt().Where(sheet => IsWanted(sheet.Name)).ToList();
        if (shots.Count + sheets.Count == 0)
            throw new ToolException($"No picture has \"{only}\" in its name.");

        int faults = 0;
        foreach (var shot in shots)
        {
            foreach (string fault in Take(shot, language, FileOf(shot.Name)))
            {
                Console.WriteLine($"{shot.Name}: {fault}");
                faults++;
            }
        }
        sheets.ForEach(sheet => sheet.Write(FileOf(sheet.Name)));

        Console.WriteLine($"Drew {shots.Count} screens and {sheets.Count} contact sheets into {folder}.");
        if (faults > 0)
            throw new ToolException($"{faults} faults, listed above.");

        bool IsWanted(string picture) => picture.Contains(only, StringComparison.OrdinalIgnoreCase);
        string FileOf(string picture) => Path.Combine(folder, picture + ".png");
    }

    /// <summary>Gives what is wrong with the shot. One that fails leaves the others to be drawn.</summary>
    public static List<string> Take(Shot shot, eLanguage? language, string file)
    {
        try
        {
            using var game = shot.Start(shot.Setup with { Language = language ?? shot.Setup.Language });
            shot.Play(game);
            game.Wait(shot.SettleSeconds);
            game.Shot(file);
            return [.. Sight.Labels().Select(Misfit).Append(Absence(shot.Subject)).OfType<string>().Distinct()];
        }
        catch (Exception fault)
        {
            return [fault is ToolException ? fault.Message : fault.ToString()];
        }
    }

    static string? Absence(string subject) =>
        AssetRules.Screens.Contains(subject) && !Sight.LiveObjects().Any(item => item.Name == subject) ? $"{subject} is not on screen" : null;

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
