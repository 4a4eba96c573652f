/*
 * Turns playthroughs into a chart and writes it to a file as XML. The axes are scaled first, to
 * the longest game and to Define.MaxStage, and every grid line, curve and label then goes through
 * the same two scaling functions. Later elements cover earlier ones, so the order of drawing
 * matters.
 */
using System.Globalization;
using System.Xml.Linq;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>Draws the best stage against the days as an SVG, with a line for each playthrough.</summary>
static class PacePlot
{
    /// <summary>
    /// The margins leave 600 by 352 for the plot itself; the wide right one holds the names.
    /// </summary>
    const int Width = 760, Height = 420, Left = 64, Right = 96, Top = 20, Bottom = 48;
    const int DayStep = 50, StageStep = 2000;
    const string Ink = "#3b3350", GridColour = "#e4e0ec", MainColour = "#e0661b", SideColour = "#9b93b3";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <param name="others">Drawn fainter, each with its name.</param>
    public static void Write(string file, IReadOnlyList<Chronicle> games, IReadOnlyList<(string Name, Chronicle Game)> others)
    {
        // Rounded up to a whole step, so that the last grid line closes the plot: 212 days give
        // 250.
        double lastDay = Math.Ceiling(games.Concat(others.Select(other => other.Game)).Max(game => game.End.Days) / DayStep) * DayStep;
        double X(double day) => Math.Round(Left + (Width - Left - Right) * day / lastDay, 1);
        // SVG counts downwards, so stage 0 lies at 372 and the last stage at 20.
        double Y(int stage) => Math.Round(Height - Bottom - (Height - Top - Bottom) * (double)stage / Define.MaxStage, 1);
        // A day's figure is taken at its end, so the entry at index 0 is drawn at day 1. The start
        // and the end of the game are added because Days holds neither.
        XElement Curve(Chronicle game, string colour) => Line(colour, game.Days.Select((day, index) => (X(index + 1), Y(day.BestStage)))
            .Prepend((X(0), Y(0))).Append((X(game.End.Days), Y(game.BestStage))));

        var plot = Element("svg", ("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 13));
        plot.Add(Element("rect", ("width", Width), ("height", Height), ("fill", "#fff")));
        for (int day = 0; day <= lastDay; day += DayStep)
            plot.Add(Line(GridColour, [(X(day), Y(0)), (X(day), Top)]), Text(day, X(day), Y(0) + 18, "middle"));
        for (int stage = 0; stage <= Define.MaxStage; stage += StageStep)
            plot.Add(Line(GridColour, [(Left, Y(stage)), (X(lastDay), Y(stage))]), Text(stage, Left - 8, Y(stage) + 4, "end"));
        plot.Add(Text("best stage against days since the first launch", X(lastDay / 2), Height - 8, "middle"));

        // The names stand to the right of the plot, in the order in which their lines end.
        double nameY = Top - 10;
        foreach (var (name, game) in others.OrderByDescending(other => other.Game.BestStage).ThenBy(other => other.Game.End.Days))
        {
            // Keeps names at least 15 apart where curves end close together: two that end at the
            // very top both ask for 24, and get 25 and 40.
            nameY = Math.Max(Y(game.BestStage) + 4, nameY + 15);
            plot.Add(Curve(game, SideColour), Text(name, X(lastDay) + 8, nameY, "start"));
        }
        plot.Add(games.Select(game => Curve(game, MainColour)));
        File.WriteAllText(file, plot + "\n");
    }

    /// <summary>
    /// The invariant culture keeps a decimal comma from being mixed up with the comma between x and
    /// y.
    /// </summary>
    static XElement Line(string colour, IEnumerable<(double X, double Y)> points) => Element("polyline", ("fill", "none"), ("stroke", colour), ("stroke-width", 1.4),
        ("points", string.Join(' ', points.Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X},{point.Y}")))));

    static XElement Text(object text, double x, double y, string anchor)
    {
        var element = Element("text", ("x", x), ("y", y), ("text-anchor", anchor), ("fill", Ink));
        element.Add(text);
        return element;
    }

    /// <summary>
    /// Elements need the SVG namespace to be drawn as SVG, while their attributes carry none.
    /// </summary>
    static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
