/*
 * Reads the instruments, then renders each score and each effect in a task of its own. The tasks
 * share the instruments and the notes cached in them.
 */
namespace Quorvane.ContentBuilder.Audio;

/// <summary>Synthesises every piece of music and every sound effect. docs/sound.md describes the sources.</summary>
static class AudioBuilder
{
    public static IEnumerable<Asset> Build(string source)
    {
        var instruments = Block.Read(Path.Combine(source, "instruments.txt")).ToDictionary(block => block.Name, Instrument.Read);
        var music = Directory.GetFiles(Path.Combine(source, "music")).Select(file => Task.Run(() => new Song(file, instruments).Render()));
        var effects = Block.Read(Path.Combine(source, "effects.txt")).Select(recipe => Task.Run(() => Effect.Render(recipe, instruments)));
        // Blocks until all have finished; music comes before effects, whichever finishes first.
        return Task.WhenAll(music.Concat(effects)).GetAwaiter().GetResult();
    }
}
