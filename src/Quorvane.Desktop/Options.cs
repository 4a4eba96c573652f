/*
 * Turns the command line into an immutable record, starting from defaults and replacing one value
 * per recognised option. A bad argument ends parsing at once with a StartException, whose message
 * the program prints before it exits with 1.
 */
using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string ProfileFolder, int Seed, bool UseGpu = true, bool ShowHelp = false)
{
    public static string Help => $"""
        Quorvane, an idle dragon battle game.

        Options:
          --profile DIR   The folder of the saved game, the settings and the log.
                          Default: {Profile.DefaultFolder}
          --seed N        Makes the game's luck repeatable.
          --no-gpu        Draws without OpenGL.
          --help          Shows this text.

        Click or touch to play. The wheel scrolls lists; Escape or Q goes back.
        """;

    /// <exception cref="StartException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(ReadOnlySpan<string> args)
    {
        // Without --seed each run draws a new non-negative seed; --seed also takes negative
        // numbers.
        var options = new Options(Profile.DefaultFolder, Random.Shared.Next());
        // Each pass matches the front of the span and reports how many arguments it used. Order
        // matters: the bare --profile and --seed cases catch only what the fuller ones refused, so
        // "--profile --no-gpu" throws rather than naming a folder "--no-gpu". A repeated option's
        // last value wins.
        while (!args.IsEmpty)
        {
            (options, int used) = args switch
            {
                ["--profile", var folder and not ['-', '-', ..], ..] => (options with { ProfileFolder = folder }, 2),
                ["--seed", var text, ..] when int.TryParse(text, CultureInfo.InvariantCulture, out int seed) => (options with { Seed = seed }, 2),
                ["--no-gpu", ..] => (options with { UseGpu = false }, 1),
                ["--help" or "-h", ..] => (options with { ShowHelp = true }, 1),
                ["--profile", ..] => throw new StartException("--profile needs a folder."),
                ["--seed", ..] => throw new StartException("--seed needs a whole number."),
                _ => throw new StartException($"Unknown option \"{args[0]}\"; --help lists the options."),
            };
            args = args[used..];
        }
        return options;
    }
}
