namespace Quorvane.ContentBuilder.Audio;

/// <summary>What one part plays in one section: bars between "|", each shared equally among its steps.</summary>
sealed class Phrase
{
    const string Hold = "-", Rest = ".";

    readonly List<(Line Line, string[] Steps)> bars;

    public Phrase(IEnumerable<Line> lines) => bars =
    [
        .. from line in lines
           from bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.RemoveEmptyEntries)
           select (line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    public int Bars => bars.Count;

    /// <summary>The steps that sound, with the phrase repeated to fill a section.</summary>
    public List<Step> Fill(int sectionBars)
    {
        if (sectionBars % Bars != 0)
            throw bars[0].Line.Fault($"{Bars} bars do not go into the section's {sectionBars}.");

        List<Step> steps = [];
        for (int bar = 0; bar < sectionBars; bar++)
        {
            var (line, words) = bars[bar % Bars];
            foreach (var (index, word) in words.Index())
            {
                float start = bar + (float)index / words.Length, end = bar + (index + 1f) / words.Length;
                if (word == Hold && steps.Count > 0)
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add(new Step(word, start, end, line));
            }
        }
        steps.RemoveAll(step => step.Word == Rest);
        return steps;
    }

    /// <summary>Start and end are in bars from the section's beginning.</summary>
    public sealed record Step(string Word, float Start, float End, Line Line);
}
