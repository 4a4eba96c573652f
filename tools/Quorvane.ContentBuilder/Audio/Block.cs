/*
 * Cuts a source file into named blocks, keeping each line's number for error messages. Whoever
 * reads a block must ask for its settings first and call RejectUnknownSettings last, since a
 * setting counts as unknown until asked for.
 */
namespace Quorvane.ContentBuilder.Audio;

/// <summary>A "[name]" heading with the lines below it.</summary>
sealed record Block(Line Heading, List<Line> Lines)
{
    public string Name => Heading.Name;

    public static List<Block> Read(string file)
    {
        List<Block> blocks = [];
        foreach (var (index, raw) in File.ReadLines(file).Index())
        {
            // Lines that hold only a comment are dropped here, but still count in the numbering.
            string text = raw.Split("//")[0].Trim();
            if (text.Length == 0)
                continue;
            var line = new Line(file, index + 1, text);
            if (!text.StartsWith('['))
                (blocks.LastOrDefault() ?? throw line.Fault("A [heading] must come first.")).Lines.Add(line);
            else if (blocks.Exists(block => block.Name == line.Name))
                throw line.Fault($"'{line.Name}' is defined twice.");
            else
                blocks.Add(new Block(line, []));
        }
        return blocks;
    }

    public void RejectUnknownSettings()
    {
        Heading.RejectUnknownSettings();
        Lines.ForEach(line => line.RejectUnknownSettings());
    }
}
