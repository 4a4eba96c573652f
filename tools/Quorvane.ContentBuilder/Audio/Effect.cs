/*
 * Turns the lines of a recipe into timed notes, lays them on a tape and encodes the mastered mix
 * as mono. The notes are made first, because a sound that does not loop gets its length from them.
 */
namespace Quorvane.ContentBuilder.Audio;

/// <summary>Renders a sound effect from its recipe, in which each line is a bare layer or a run of notes on an instrument.</summary>
static class Effect
{
    public static Asset Render(Block recipe, Dictionary<string, Instrument> instruments)
    {
        var notes = recipe.Lines.SelectMany(line => Notes(line, instruments)).ToList();
        float loop = recipe.Heading.Number("loop", 0), reverb = recipe.Heading.Number("reverb", 0);
        float lastEnds = notes.Select(note => note.Time + (float)note.Samples.Length / Wav.SampleRate).DefaultIfEmpty().Max();

        // Without a loop the tape runs on after the last note, so that the reverb can die away;
        // Master trims the silence left over.
        var tape = new Tape(loop > 0 ? loop : lastEnds + Tape.RoomSeconds, loops: loop > 0);
        foreach (var (samples, time, level) in notes)
            tape.Add(samples, time, level, pan: 0, reverb);
        var sound = tape.Master(recipe.Heading);
        // Master asks for "loudness", so this check has to follow it.
        recipe.RejectUnknownSettings();
        return new Asset(recipe.Name + ".wav", Wav.Encode(sound, channels: 1));
    }

    static IEnumerable<(float[] Samples, float Time, float Level)> Notes(Line line, Dictionary<string, Instrument> instruments)
    {
        // A bare layer applies "level" to its own samples, so the note's level is 1 here; using it
        // twice would square it.
        var (instrument, level) = instruments.TryGetValue(line.Name, out var named)
            ? (named, line.Number("level", 1))
            : (new Instrument([new Layer(line)]), 1);
        float time = line.Number("at", 0), step = line.Number("step", 0), held = line.Number("hold", 0.1f);
        float slowing = line.Number("slow", 1), fading = line.Number("fade", 1);

        foreach (string word in line.Words.DefaultIfEmpty("x"))
        {
            yield return (instrument.Play(word == "x" ? Pitch.MiddleC : Pitch.Parse(word, line), held), time, level);
            // With step=0.1 and slow=2 the notes start 0, 0.1 and 0.3 seconds after the first.
            time += step;
            step *= slowing;
            level *= fading;
        }
    }
}
