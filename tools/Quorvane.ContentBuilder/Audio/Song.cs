/*
 * Walks through the sections in the order of the setup's "form" and plays each part onto one
 * looping tape, which is then mastered as stereo. Places are counted in bars until Seconds turns
 * them into time and adds the swing. Unknown settings are looked for only after the code that asks
 * for the known ones has run: a section's after its parts are played, the setup's after mastering.
 */
namespace Quorvane.ContentBuilder.Audio;

/// <summary>Renders a score to a seamless stereo loop. Its first block sets up the parts; the others are its sections.</summary>
sealed class Song
{
    const string Chords = "chords";
    const int BeatsPerBar = 4;
    const float GhostNote = 0.5f, OffBeat = 0.85f;

    readonly Block setup;
    readonly Dictionary<string, Block> sections;
    readonly Dictionary<string, Instrument> instruments;
    readonly HashSet<int> scale;
    readonly float beatSeconds, swing;

    public Song(string file, Dictionary<string, Instrument> instruments)
    {
        var blocks = Block.Read(file);
        setup = blocks.FirstOrDefault() ?? throw new ContentException(file, "The score is empty.");
        sections = blocks.Skip(1).ToDictionary(block => block.Name);
        this.instruments = instruments;
        // Folding brings each note into 0 to 11, the range that Notes compares in: "Cb" reads as
        // -1 and becomes 11.
        scale = [.. List("scale").Select(note => Pitch.Fold(Pitch.ReadLetter(note, setup.Heading).Semitone, 0))];
        beatSeconds = 60 / setup.Heading.Number("tempo");
        swing = setup.Heading.Number("swing", 0.5f);
    }

    public Asset Render()
    {
        var form = List("form").Select(name => Section(name, setup.Heading)).ToList();
        var tape = new Tape(Seconds(form.Sum(Bars)), loops: true);
        int bar = 0;
        foreach (var section in form)
        {
            // The loop below goes through the setup's parts, so a misspelt part in a section would
            // otherwise be left out without a word.
            if (section.Lines.Find(line => line.Name != Chords && !setup.Lines.Exists(part => part.Name == line.Name)) is { } stray)
                throw stray.Fault($"There is no part '{stray.Name}'.");
            foreach (var part in setup.Lines)
                Play(part, section, tape, bar);
            section.RejectUnknownSettings();
            bar += Bars(section);
        }
        var sound = tape.Master(setup.Heading);
        setup.RejectUnknownSettings();
        return new Asset(setup.Name + ".wav", Wav.Encode(sound, channels: 2));
    }

    void Play(Line part, Block section, Tape tape, int firstBar)
    {
        // A section's heading may swap a part's instrument with "part=instrument"; otherwise it is
        // the part's first word, or else the part's own name.
        string name = section.Heading.Text(part.Name) ?? part.Words.FirstOrDefault(part.Name);
        var instrument = instruments.GetValueOrDefault(name) ?? throw part.Fault($"There is no instrument '{name}'.");
        float level = part.Number("level", 1), pan = part.Number("pan", 0), reverb = part.Number("reverb", 0);
        int lowest = Pitch.Parse(part.Text("from") ?? "C4", part);
        // Render has already called Bars, which throws for a section without chords, so the phrase
        // is not null.
        var chords = PhraseOf(Chords, section)!.Fill(Bars(section));

        foreach (var step in PhraseOf(part.Name, section)?.Fill(Bars(section)) ?? [])
        {
            // Eight steps in a bar start at beats 0, 0.5, 1 and so on; those between beats get
            // 0.85.
            float accent = step.Word == "o" ? GhostNote : float.IsInteger(step.Start * BeatsPerBar) ? 1 : OffBeat;
            float held = Seconds(step.End) - Seconds(step.Start);
            // The first chord also covers steps that come before it, when the chords open with a
            // rest.
            var chord = chords.FindLast(chord => chord.Start <= step.Start) ?? chords[0];
            foreach (int note in Notes(step, Chord.Parse(chord.Word, chord.Line), lowest))
                tape.Add(instrument.Play(note, held), Seconds(firstBar + step.Start), level * accent, pan, reverb);
        }
    }

    int[] Notes(Phrase.Step step, Chord chord, int lowest)
    {
        if (step.Word is "x" or "o")
            return [Pitch.MiddleC];
        int[] notes = chord.Pick(step.Word, lowest) ?? [Pitch.Parse(step.Word, step.Line)];
        return notes.All(note => scale.Contains(note % Pitch.Octave))
            ? notes
            : throw step.Line.Fault($"'{step.Word}' in bar {(int)step.Start + 1} leaves the song's scale.");
    }

    /// <summary>A section's own lines for a part, or else those of the section that it is like.</summary>
    Phrase? PhraseOf(string part, Block section)
    {
        // Asked for even when the section has its own lines, so that "like" is not taken for an
        // unknown setting.
        var model = section.Heading.Text("like") is { } like ? Section(like, section.Heading) : null;
        var lines = section.Lines.FindAll(line => line.Name == part);
        return lines.Count > 0 ? new Phrase(lines) : model is null ? null : PhraseOf(part, model);
    }

    int Bars(Block section) => PhraseOf(Chords, section)?.Bars ?? throw section.Heading.Fault("A section needs chords.");

    Block Section(string name, Line asking) => sections.GetValueOrDefault(name) ?? throw asking.Fault($"There is no section '{name}'.");

    string[] List(string key) => setup.Heading.Text(key)?.Split(',') ?? throw setup.Heading.Fault($"'{key}' is missing.");

    /// <summary>The time of a place in the song. The first half of each beat takes the swing's share of it.</summary>
    float Seconds(float bars)
    {
        float beats = bars * BeatsPerBar, within = beats % 1;
        // With swing=0.6 the middle of a beat moves to 0.6, and its quarter points to 0.3 and 0.8.
        // Whole beats stay put, so bars keep their length.
        float swung = within < 0.5f ? 2 * within * swing : 1 - 2 * (1 - within) * (1 - swing);
        return (beats - within + swung) * beatSeconds;
    }
}
