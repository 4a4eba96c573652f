/*
 * Turns lines of text into calls on the headless game. Play reads the lines and passes those that
 * hold an action to Perform, which matches the words against the known forms; the parsing helpers
 * throw a ToolException for a bad number, as Perform does for an unknown action. An inspector, if
 * given, hears of a line before the game acts on it, because the control under a tap must be
 * looked up before the tap changes the screen. Play quits the game at the end and only then throws
 * the first refusal, even in a conversation that went on after it.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvane.Tools;

/// <summary>The language of <c>play</c>: one action to a line. Blank lines and lines that start with "#" are skipped.</summary>
/// <param name="isConversation">
/// Every action is answered with one line ("ok", the dump, or "error: " and why), and a refused one does not end the game.
/// </param>
/// <param name="inspector">Looks the game over after every action.</param>
sealed class Script(HeadlessGame game, TextWriter output, bool isConversation, Inspector? inspector = null)
{
    /// <summary>
    /// Comes to 3,155,760,000 seconds, far inside the range of TimeSpan, so the conversion for
    /// "frame" cannot overflow.
    /// </summary>
    const double Century = 100 * 365.25 * 24 * 3600;

    /// <exception cref="ToolException">A line was refused.</exception>
    public void Play(TextReader lines)
    {
        string? firstRefusal = null;
        // Skipped lines count too, so the number in a refusal matches the script's text. HasQuit
        // is tested before the read, so a finished conversation ends without waiting for another
        // line.
        for (int number = 1; !(game.HasQuit && isConversation) && lines.ReadLine() is { } line; number++)
        {
            if (Words(line) is not [[not '#', ..] action, ..])
                continue;
            // In a script only "restart" can follow a quit; another action ends the play without a
            // refusal.
            if (game.HasQuit && action != "restart")
                break;
            try
            {
                Perform(line);
            }
            catch (ToolException refusal)
            {
                firstRefusal ??= $"line {number}: {refusal.Message}";
                if (!isConversation)
                    break;
                output.WriteLine($"error: {refusal.Message}");
            }
        }
        game.Quit();
        if (firstRefusal is not null)
            throw new ToolException(firstRefusal);
    }

    public void Perform(string line)
    {
        string[] words = Words(line);
        inspector?.BeforeLine(line, Tapped(words), game.TimePlayed);
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["tap", var x, var y]: game.Tap(Number(x), Number(y)); break;
            case ["seek", var name]: game.TryTap(name); break;
            case ["hold", var name, var seconds]: game.Hold(name, Seconds(seconds)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(new(Number(x1), Number(y1)), new(Number(x2), Number(y2))); break;
            case ["press", var x, var y]: game.Press(new(Number(x), Number(y))); break;
            case ["release", var x, var y]: game.Release(new(Number(x), Number(y))); break;
            case ["scroll", var x, var y, var notches]: game.Scroll(new(Number(x), Number(y)), Number(notches)); break;
            case ["home"]: game.GoHome(); break;
            case ["key", "escape"]: game.Back(); break;
            case ["away", var seconds]:
                inspector?.BeforeAway(Seconds(seconds));
                game.Away(Seconds(seconds));
                break;
            case ["restart", var seconds]:
                // Progress that the player chose to leave unsaved is gone, and rightly so.
                if (game.HasQuitUnsaved)
                    inspector?.Forget();
                game.Restart(Seconds(seconds));
                break;
            case ["saving", "on" or "off"]: game.CanSave = words[1] == "on"; break;
            case ["clock", var seconds]: game.Time.ShiftCalendar(Shift(seconds)); break;
            case ["draw"]: game.Draw(); break;
            case ["network", "on" or "off"]: game.IsNetworkOn = words[1] == "on"; break;
            case ["latency", var seconds]: game.Latency = (float)Seconds(seconds); break;
            case ["frame", var seconds]: game.Step(TimeSpan.FromSeconds(Seconds(seconds))); break;
            // Cuts the argument from the raw line, not from the words, so that spaces inside it
            // survive: "shot my  file" passes "my  file".
            case ["shot", _, ..]: game.Shot(line.Trim()["shot".Length..].Trim()); break;
            case ["quit"]: game.Quit(); break;
            // Returns early because the dump is itself the answer; an "ok" after it would be a
            // second one.
            case ["dump"]: output.WriteLine(game.Dump()); return;
            default: throw new ToolException($"\"{line.Trim()}\" is not an action.");
        }
        // A refused action has thrown before this point, so it is neither inspected nor answered
        // with "ok".
        inspector?.Inspect();
        if (isConversation)
            output.WriteLine("ok");
    }

    /// <summary>The control that a tap would reach, before the tap.</summary>
    static UIEventListener? Tapped(string[] words) => words switch
    {
        ["tap" or "seek" or "hold", var name, ..] when words.Length <= 3 && !float.TryParse(name, CultureInfo.InvariantCulture, out _) =>
            Buttons.Named(name).FirstOrDefault(button => button.WouldAnswer),
        ["tap", var x, var y] => Buttons.At(new(Number(x), Number(y))),
        _ => null,
    };

    /// <summary>
    /// A null separator array splits at any white space; the typed default picks the char overload.
    /// </summary>
    static string[] Words(string line) => line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    static float Number(string text) => Parse<float>(text);

    /// <summary>
    /// Shift checks the century first, so "-5" passes there and is refused here, while "clock"
    /// calls Shift directly and may go back.
    /// </summary>
    static double Seconds(string text) => Shift(text) is >= 0 and var seconds ? seconds : throw new ToolException("Time cannot run backwards.");

    static double Shift(string text) =>
        Parse<double>(text) is >= -Century and <= Century and var seconds ? seconds : throw new ToolException($"{text} seconds are more than a century.");

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine and refuses "1,5". IsFinite is
    /// needed because "NaN" and "Infinity" parse successfully, and "1e999" overflows to infinity.
    /// </summary>
    static T Parse<T>(string text) where T : struct, INumberBase<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new ToolException($"\"{text}\" is not a number.");
}
