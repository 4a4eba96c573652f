namespace Quorvane.ContentBuilder.Audio;

/// <summary>Notes as numbers of semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int Octave = 12, MiddleC = 60;

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string text, Line line) =>
        ReadLetter(text, line) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw line.Fault($"'{text}' is not a note.");

    /// <summary>Splits a text into its leading note name, as semitones above C, and the rest.</summary>
    public static (int Semitone, string Suffix) ReadLetter(string text, Line line)
    {
        int semitone = text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) : throw line.Fault($"'{text}' is not a note.");
        return text switch
        {
            [_, '#', ..] => (semitone + 1, text[2..]),
            [_, 'b', ..] => (semitone - 1, text[2..]),
            _ => (semitone, text[1..]),
        };
    }

    /// <summary>The same note in the octave that starts at the lowest one given.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
