using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The game's scenes and panels, and how many of the monkey's moves each has seen; and the buttons that it has seen and pressed.</summary>
sealed class Coverage
{
    /// <summary>Nothing in the game opens these.</summary>
    static readonly string[] Unconnected = ["PanelCheat", "PanelDebug", "PanelDragonCube", "PanelDragonCubePopup"];

    readonly SortedDictionary<string, int> moves = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> presses = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, int> rests = new(StringComparer.Ordinal);
    SceneObject? surveyed;

    public IEnumerable<string> Missed => moves.Keys.Where(place => moves[place] == 0);

    public IEnumerable<string> Unpressed => presses.Keys.Where(button => presses[button] == 0);

    public int Visits(string place) => moves.GetValueOrDefault(place);

    /// <summary>A place not yet reached, or with a button in it not yet pressed.</summary>
    public bool IsUnfinished(string place) =>
        moves.GetValueOrDefault(place) == 0 || presses.Any(button => button.Value == 0 && button.Key.StartsWith($"{place}/", StringComparison.Ordinal));

    public int Percent => PercentOf(moves.Count - Missed.Count(), moves.Count);

    public int PressedPercent => PercentOf(presses.Count - Unpressed.Count(), presses.Count);

    public void Note(HeadlessGame game)
    {
        if (surveyed != Scene.Root)
            Survey();
        foreach (string place in game.Panels.Append(Scene.Name).Where(place => place != ""))
            moves[place] = moves.GetValueOrDefault(place) + 1;
    }

    /// <summary>Buttons of one name, such as the rows of a list, count as one.</summary>
    public void NoteButtons(IEnumerable<string> seen, string? pressed)
    {
        foreach (string button in seen)
            presses.TryAdd(button, 0);
        if (pressed is not null)
            presses[pressed] = presses.GetValueOrDefault(pressed) + 1;
    }

    /// <summary>A rest long enough for the game to start again when it is back.</summary>
    public void NoteRest(string place) => rests[place] = rests.GetValueOrDefault(place) + 1;

    public void Print(TextWriter output)
    {
        foreach (var row in moves.Chunk(3))
            output.WriteLine(string.Concat(row.Select(place => $"{place.Key,-28}{place.Value,7}    ")).TrimEnd());
        output.WriteLine($"Reached {moves.Count - Missed.Count()} of {moves.Count} scenes and panels.");
        output.WriteLine($"Pressed {presses.Count - Unpressed.Count()} of the {presses.Count} buttons that it saw{string.Concat(Unpressed.Select((button, index) => $"{(index == 0 ? "; not " : ", ")}{button}"))}.");
        output.WriteLine($"Rested long in {string.Join(", ", rests.Select(rest => $"{rest.Key} {rest.Value} times").DefaultIfEmpty("no place"))}.");
    }

    static int PercentOf(int part, int whole) => 100 * part / Math.Max(whole, 1);

    /// <summary>Tabs and HUDs are not resources but parts of their scenes.</summary>
    void Survey()
    {
        surveyed = Scene.Root;
        var registered = Resources.Paths.Select(path => path.Split('/')).Where(path => path[0] is "Panel" or "Scenes").Select(path => path[1]);
        foreach (string place in registered.Concat(surveyed.GetAll<UIPanelBasic>().Select(panel => panel.Object.Name)).Except(Unconnected))
            moves.TryAdd(place, 0);
    }
}
