using System.Collections.Concurrent;

namespace Quorvane.ContentBuilder.Audio;

/// <summary>Layers that sound together as one note.</summary>
sealed class Instrument(Layer[] layers)
{
    readonly ConcurrentDictionary<(int Note, float Held), float[]> played = [];

    public static Instrument Read(Block block)
    {
        var instrument = new Instrument([.. block.Lines.Select(line => new Layer(line))]);
        block.RejectUnknownSettings();
        return instrument;
    }

    /// <summary>The samples of a note held for so many seconds. They are shared, and must not be changed.</summary>
    public float[] Play(int note, float held) => played.GetOrAdd((note, MathF.Round(held, 2)), key =>
    {
        var samples = new float[Wav.Frames(layers.Max(layer => layer.Seconds(key.Held)))];
        foreach (var layer in layers)
            layer.AddTo(samples, Pitch.Hertz(key.Note), key.Held);
        return samples;
    });
}
