namespace Quorvane.Tools;

/// <summary>Chooses buttons: those seldom pressed, and those that have led to places where some still are.</summary>
sealed class Curiosity(Chance chance, Coverage coverage)
{
    /// <summary>How much of a place's promise passes to the button that leads there.</summary>
    const double Carry = 0.8;

    /// <summary>Keeps the monkey in a place long enough to try what is in it.</summary>
    const double ExitWeight = 0.4;

    readonly Dictionary<string, int> presses = [];
    readonly Dictionary<string, string> destinations = [];
    readonly Dictionary<string, int> visits = [];
    (string Button, string Place)? last;

    /// <summary>A button within reach, if there is one.</summary>
    public (UIEventListener Button, Vector2 Point)? Choose(string place)
    {
        visits[place] = visits.GetValueOrDefault(place) + 1;
        if (last is var (pressed, before) && before != place)
            destinations[pressed] = place;

        // Buttons of one name share a weight, or a long list would crowd out everything around it.
        var kinds = Buttons.Answering().GroupBy(NameOf).ToList();
        var weighted = kinds.SelectMany(kind => kind.Select(button => (button, Weight: Weight(kind.Key, button) / kind.Count())));
        var found = Buttons.FirstReachable(weighted.OrderBy(entry => -Math.Log(1 - chance.Range(0f, 1f)) / entry.Weight).Select(entry => entry.button));
        last = found is var (chosen, _) ? (NameOf(chosen), place) : null;
        if (last is var (name, _))
            presses[name] = presses.GetValueOrDefault(name) + 1;
        coverage.NoteButtons(kinds.Select(kind => kind.Key), last?.Button);
        return found;
    }

    /// <summary>A greyed button is the same button, renamed.</summary>
    static string NameOf(UIEventListener button) =>
        $"{button.Object.GetInParents<Panel>()?.Object.Name}/{button.Object.Name.Replace("_disable", "", StringComparison.Ordinal).TrimEnd("0123456789".ToCharArray())}";

    static double Novelty(int times) => 1 / Math.Sqrt(1 + times);

    double Weight(string name, UIEventListener button)
    {
        // A way out is held back only once it has been tried, or the crosses and backdrops of rare boxes would never be.
        int pressed = presses.GetValueOrDefault(name);
        double promise = destinations.TryGetValue(name, out string? place) ? Carry * Novelty(visits[place]) : 0;
        return Math.Pow(Novelty(pressed) + promise, 2) * (pressed > 0 && WayHome.LooksLikeExit(button) && !name.EndsWith("OK", StringComparison.Ordinal) ? ExitWeight : 1);
    }
}
