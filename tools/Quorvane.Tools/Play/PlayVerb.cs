using System.Globalization;

namespace Quorvane.Tools;

/// <summary>Plays a script from a file, or line by line from standard input.</summary>
static class PlayVerb
{
    public static void Run(Arguments arguments)
    {
        var setup = new GameSetup
        {
            ProfileFolder = arguments.Option("--profile") ?? Profile.DefaultFolder,
            Seed = arguments.Option("--seed", 1),
            Now = arguments.Option("--now") is { } now ? ParseUtc(now) : DateTimeOffset.UtcNow,
            Culture = CultureInfo.CurrentCulture,
            SystemLanguage = CultureInfo.CurrentUICulture,
            IsPatient = false,
        };
        var round = arguments.Option("--round", -1) is >= 0 and var number ? new Round(number) : null;
        string file = arguments.Operand("SCRIPT");
        arguments.Finish();
        if (file != "-" && !File.Exists(file))
            throw new ToolException($"There is no script \"{file}\".");

        // Scripts and dumps are UTF-8 whatever the locale, which is set only to choose the game's language.
        using var lines = new StreamReader(file == "-" ? Console.OpenStandardInput() : File.OpenRead(file));
        using var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        using var game = round?.Launch() ?? new HeadlessGame(setup);
        // The first frame makes the first scene, so that a script that opens with a dump or a shot has something to show.
        if (round is null)
            game.Step();
        new Script(game, answers, isConversation: file == "-", round is null ? null : new Inspector()).Play(lines);
        if (!game.HasQuit)
            throw new ToolException($"The game cannot save in \"{game.Folder}\", and the script ended while it asked whether to quit without saving.");
        if (game.HasQuitUnsaved)
            throw new ToolException($"The game closed without saving its last progress: \"{game.Folder}\" cannot be written.");
    }

    static DateTimeOffset ParseUtc(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment.ToUniversalTime()
            : throw new ToolException($"--now needs a time such as 2030-03-06T12:00:00Z, not \"{text}\".");
}
