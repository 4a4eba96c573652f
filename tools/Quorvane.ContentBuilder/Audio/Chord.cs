namespace Quorvane.ContentBuilder.Audio;

/// <summary>A chord symbol such as "Am7": a root, and the semitones from it to each tone.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text, Line line)
    {
        var (root, kind) = Pitch.ReadLetter(text, line);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw line.Fault($"'{text}' is not a chord."),
        });
    }

    /// <summary>The notes that a step of a pattern stands for, or null when it names no part of a chord.</summary>
    public int[]? Pick(string step, int lowest)
    {
        int root = Pitch.Fold(Root, lowest);
        return step switch
        {
            "*" => [.. Intervals.TakeLast(3).Select(interval => Pitch.Fold(Root + interval, lowest))],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "7" => [root + (Intervals is [_, _, _, var seventh] ? seventh : Pitch.Octave)],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            "12" => [root + Pitch.Octave + Intervals[2]],
            _ => null,
        };
    }
}
