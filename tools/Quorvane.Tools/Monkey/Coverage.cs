using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The game's scenes and panels, and how many of the monkey's moves each has seen.</summary>
sealed class Coverage
{
    /// <summary>Nothing in the game opens these.</summary>
    static readonly string[] Unconnected = ["PanelCheat", "PanelDebug", "PanelDragonCube", "PanelDragonCubePopup"];

    readonly SortedDictionary<string, int> moves = new(StringComparer.Ordinal);
    SceneObject? surveyed;

    public IEnumerable<string> Missed => moves.Keys.Where(place => moves[place] == 0);

    public int Percent => 100 * (moves.Count - Missed.Count()) / Math.Max(moves.Count, 1);

    public void Note(HeadlessGame game)
    {
        if (surveyed != Scene.Root)
            Survey();
        foreach (string place in game.Panels.Append(Scene.Name).Where(place => place != ""))
            moves[place] = moves.GetValueOrDefault(place) + 1;
    }

    public void Print(TextWriter output)
    {
        foreach (var row in moves.Chunk(3))
            output.WriteLine(string.Concat(row.Select(place => $"{place.Key,-28}{place.Value,7}    ")).TrimEnd());
        output.WriteLine($"Reached {moves.Count - Missed.Count()} of {moves.Count} scenes and panels.");
    }

    /// <summary>Tabs and HUDs are not resources but parts of their scenes.</summary>
    void Survey()
    {
        surveyed = Scene.Root;
        var registered = Resources.Paths.Select(path => path.Split('/')).Where(path => path[0] is "Panel" or "Scenes").Select(path => path[1]);
        foreach (string place in registered.Concat(surveyed.GetAll<UIPanelBasic>().Select(panel => panel.Object.Name)).Except(Unconnected))
            moves.TryAdd(place, 0);
    }
}
