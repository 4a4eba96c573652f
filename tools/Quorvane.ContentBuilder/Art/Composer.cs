/*
 * Turns one drawing's source into plain SVG text. `Compose` loads the file with its placeholders
 * filled and its pieces put in, then runs one pass per shorthand over the tree, each changing it
 * in place. Pieces recurse through `Load` and stills through `ExpandStills`, so both can be
 * nested. Errors in the sources surface as a `ContentException` that names the file.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Quorvane.ContentBuilder.Art;

/// <summary>Expands the shorthand of the art sources (pieces, stills, mirrors, gradients, the outline) into plain SVG.</summary>
static partial class Composer
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// `outline` is not SVG, but it must pass to the group so that `ExpandOutlines` finds it there
    /// later.
    /// </summary>
    static readonly string[] GroupAttributes = ["transform", "opacity", "clip-path", "fill", "stroke", "stroke-width", "outline"];

    [GeneratedRegex(@"^(linear|across|radial)\((.+)\)$")]
    private static partial Regex Gradient { get; }

    public static string Compose(Drawing drawing, IReadOnlyDictionary<string, Drawing> sprites)
    {
        var root = Load(drawing.File, drawing.Values);
        root.SetAttributeValue("stroke-linejoin", "round");
        root.SetAttributeValue("stroke-linecap", "round");
        // The order matters. Mirrors come before stills so that a still inside one is tested for
        // view on each side by itself. Outlines come after stills, so a still is drawn in this
        // drawing's ink and not its own sprite's. Gradients come last, so that one set of
        // definitions serves everything brought in.
        ExpandMirrors(root);
        ExpandStills(root, drawing.File, sprites);
        ExpandOutlines(root, drawing.Values["ink"]);
        ExpandGradients(root);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    static XElement Load(string file, Dictionary<string, string> values)
    {
        XElement root;
        try
        {
            root = XElement.Parse(Placeholders.Fill(File.ReadAllText(file), values, file));
        }
        catch (XmlException fault)
        {
            throw new ContentException(file, fault.Message);
        }
        root.DescendantNodes().OfType<XComment>().Remove();
        // Sources may leave out the namespace. The later passes look elements up by their SVG name
        // and would miss them without this.
        foreach (var element in root.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;
        // Listed first because replacing changes the tree being walked. A null from `LoadPiece`
        // simply removes the piece.
        foreach (var piece in root.Descendants(Svg + "piece").ToList())
            piece.ReplaceWith(LoadPiece(piece, file, values));
        return root;
    }

    /// <summary>A piece becomes a group. Attributes that mean nothing to a group are values for the piece's placeholders.</summary>
    static XElement? LoadPiece(XElement piece, string file, Dictionary<string, string> values)
    {
        string name = (string?)piece.Attribute("href") ?? throw new ContentException(file, "A piece needs an href.");
        // Placeholders are already filled here, so a family member can go without a piece: both
        // "hats/" and "hats/none" draw nothing.
        if (Path.GetFileName(name) is "" or "none")
            return null;
        string source = ArtBuilder.Nearest(file, Path.Combine(ArtBuilder.PiecesFolder, name + ".svg"))
            ?? throw new ContentException(file, $"There is no piece '{name}'.");

        var group = new XElement(Svg + "g");
        // A copy, so that values given to one piece do not reach its neighbours. They do reach the
        // pieces inside it.
        var own = new Dictionary<string, string>(values);
        // With `fill` and `size` on a piece, `fill` goes on the group and `size` becomes the value
        // of the placeholder of that name, over any inherited one.
        foreach (var attribute in piece.Attributes())
        {
            if (IsGroupSetting(attribute) || IsJointSetting(attribute))
                group.Add(attribute);
            else
                own[attribute.Name.LocalName] = attribute.Value;
        }
        // Only the children are taken, so settings on the piece file's own root element are
        // dropped.
        group.Add(Load(source, own).Elements());
        return group;
    }

    /// <summary>A still becomes a group that holds another sprite's drawing, with its joints at rest, unless it is out of view.</summary>
    static void ExpandStills(XElement root, string file, IReadOnlyDictionary<string, Drawing> sprites, params string[] within)
    {
        foreach (var still in root.Descendants(Svg + "still").ToList())
        {
            string name = (string?)still.Attribute("href") ?? throw new ContentException(file, "A still needs an href.");
            if (!sprites.TryGetValue(name, out var sprite))
                throw new ContentException(file, $"There is no sprite '{name}'.");
            // `within` holds the names opened on the way down and ends what would be an endless
            // recursion. It starts empty, so a drawing that shows itself is refused one level in.
            if (within.Contains(name))
                throw new ContentException(file, $"'{name}' holds a still of itself.");
            var copy = Load(sprite.File, sprite.Values);

            // Tested before the copy is expanded, to spare the work. The frame is that of the
            // drawing directly around the still, not of the outermost one.
            if (!Framing.IsInView(still, copy, root))
            {
                still.Remove();
                continue;
            }
            ExpandMirrors(copy);
            ExpandStills(copy, sprite.File, sprites, [.. within, name]);
            // This also strips the `data-still` that nested stills have just been given, so only
            // the outermost still keeps its mark.
            copy.Descendants().Attributes().Where(IsJointSetting).Remove();
            still.Name = Svg + "g";
            still.SetAttributeValue("href", null);
            still.SetAttributeValue("data-still", name);
            // An inner group carries the settings of the sprite's root, because the still may have
            // a transform of its own and an element can hold only one.
            still.Add(new XElement(Svg + "g", copy.Attributes().Where(IsGroupSetting), copy.Elements()));
        }
    }

    static bool IsGroupSetting(XAttribute attribute) => GroupAttributes.Contains(attribute.Name.LocalName);

    static bool IsJointSetting(XAttribute attribute) => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    static void ExpandMirrors(XElement root)
    {
        // Reversed so that inner mirrors are expanded before an outer one copies them: a shape
        // inside two mirrors ends up drawn four times. The copy is flipped about x = 0.
        foreach (var mirror in root.Descendants(Svg + "mirror").Reverse().ToList())
        {
            mirror.Name = Svg + "g";
            mirror.Add(new XElement(Svg + "g", new XAttribute("transform", "scale(-1 1)"), mirror.Elements().ToList()));
        }
    }

    static void ExpandOutlines(XElement root, string ink)
    {
        foreach (var outline in root.DescendantsAndSelf().Attributes("outline").ToList())
        {
            // The value is the stroke's width, and "0" means no stroke at all. A `stroke` or
            // `stroke-width` already on the element is overwritten.
            outline.Parent!.SetAttributeValue("stroke", outline.Value == "0" ? "none" : ink);
            outline.Parent.SetAttributeValue("stroke-width", outline.Value);
            outline.Remove();
        }
    }

    static void ExpandGradients(XElement root)
    {
        var definitions = new XElement(Svg + "defs");
        var ids = new Dictionary<string, string>();
        foreach (var paint in root.Descendants().Attributes().Where(attribute => Gradient.IsMatch(attribute.Value)))
        {
            // Paints with the same text share one definition; ids count up from `gradient0`.
            if (!ids.TryGetValue(paint.Value, out string? id))
            {
                ids[paint.Value] = id = $"gradient{ids.Count}";
                definitions.Add(Define(Gradient.Match(paint.Value), id));
            }
            paint.Value = $"url(#{id})";
        }
        root.AddFirst(definitions);
    }

    /// <summary>Stops are spread evenly; each is a colour, optionally followed by its opacity.</summary>
    static XElement Define(Match gradient, string id)
    {
        string kind = gradient.Groups[1].Value;
        // Commas part the stops and spaces part a colour from its opacity, so a colour may contain
        // neither.
        string[][] stops = [.. gradient.Groups[2].Value.Split(',').Select(stop => stop.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // "linear" runs from top to bottom; "across" keeps SVG's default, left to right. Three
        // stops get offsets 0, 0.5 and 1, and a single stop gets 0, the `Max` preventing a
        // division by zero.
        return new XElement(Svg + (kind == "radial" ? "radialGradient" : "linearGradient"),
            new XAttribute("id", id),
            kind == "linear" ? new XAttribute[] { new("x2", 0), new("y2", 1) } : null,
            stops.Select((stop, index) => new XElement(Svg + "stop",
                new XAttribute("offset", index / Math.Max(stops.Length - 1f, 1)),
                new XAttribute("stop-color", stop[0]),
                stop.Length > 1 ? new XAttribute("stop-opacity", stop[1]) : null)));
    }
}
