using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>A player with no plan. It only looks at the game and names its moves as lines of a script, so that every run can be replayed.</summary>
sealed class Monkey
{
    const double Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    static readonly double[] Absences = [0, 1, 45, 5 * Minute, 11 * Minute, 31 * Minute, 2 * Hour, Day, 2 * Day, 40 * Day];

    /// <summary>Long enough for the game to start again when it is back, as after a night with the window minimised.</summary>
    static readonly double[] Rests = [Inspector.LongRest + 1, Inspector.LongRest + 50, 2 * Hour, 9 * Hour, Day + Hour];

    /// <summary>The wait after a long rest, for the game to be up again before the next press.</summary>
    const string Settle = "wait 10";

    /// <summary>From within the click lock and a popup's entrance to well after them.</summary>
    static readonly double[] Pauses = [0, 0.05, 0.3, 0.3, 0.35, 0.35, 0.4, 0.5, 0.6, 1.1];

    /// <summary>For just after a press, while what it has begun is under way.</summary>
    static readonly string[] Interruptions = ["key escape", "key escape", "key escape", "away 1", "away 1", "away 2000", "frame 0.25", "network off", "draw", "draw"];

    readonly Chance chance;
    readonly Curiosity curiosity;
    readonly Coverage coverage;
    readonly Errands errands;
    readonly (int Weight, Func<HeadlessGame, string[]> Make)[] moves;

    public Monkey(int seed, Coverage coverage)
    {
        chance = new(seed);
        this.coverage = coverage;
        curiosity = new(chance, coverage);
        errands = new(coverage);
        moves =
        [
            (650, PressButton),
            (50, game => [.. PressButton(game), Timed("wait", chance.Pick(Pauses) / 4), chance.Pick(Interruptions)]),
            (50, _ => [$"tap {Text(Anywhere())}"]),
            (40, _ => [$"drag {Text(Anywhere())} {Text(Anywhere())}"]),
            (15, _ => [Timed("frame", chance.Pick([0, 0.001, 0.25, 0.25, 3, 50]))]),
            (5, _ => [Timed("latency", chance.Pick([0, 0, 0.5, 2, 5, 12, 40]))]),
            (25, _ => ["key escape"]),
            (15, _ => [$"wait {chance.Range(2, 12)}"]),
            (8, _ => ["draw"]),
            (8, _ => [Timed("away", chance.Pick(Absences))]),
            (3, _ => [Timed("clock", chance.Pick(Absences) * chance.Pick([-1, 1]))]),
            (3, game => Restart(game, chance.Pick(Absences))),
            (3, _ => ["network off"]),
            (4, _ => ["home"]),
            (5, _ => [$"press {Text(Anywhere())}", chance.Pick(["key escape", "away 1", "wait 2"]), $"release {Text(Anywhere())}"]),
        ];
    }

    /// <summary>Its lines, each made up once the one before has been performed.</summary>
    public IEnumerable<string> Play(HeadlessGame game, TimeSpan length)
    {
        foreach (string line in errands.Run().TakeWhile(_ => !game.HasQuit))
            yield return line;
        while (game.TimePlayed < length || game.HasQuit)
        {
            foreach (string line in Move(game).SelectMany(line => Inspector.IsLongRest(line) ? [line, Settle] : new[] { line }))
            {
                if (Inspector.IsLongRest(line))
                    coverage.NoteRest(PlaceOfRest);
                yield return line;
                if (game.HasQuit)
                    break;
            }
        }
    }

    string[] Move(HeadlessGame game)
    {
        if (game.HasQuit)
            return Restart(game, 5);
        if (!game.CanSave && OneIn(60))
            return ["saving on"];
        if (!game.IsNetworkOn && OneIn(15))
            return ["network on", "away 0"];
        if (game.Latency > 0 && OneIn(game.Latency > 5 ? 30 : 150))
            return ["latency 0"];
        if (!Scene.IsCovered && Habit(game) is { } habit)
            return habit;

        int roll = chance.Range(0, moves.Sum(move => move.Weight));
        return [.. moves.First(move => (roll -= move.Weight) < 0).Make(game), Timed("wait", chance.Pick(Pauses))];
    }

    /// <summary>A player whose game cannot save makes room before closing it, and the game writes everything as it goes.</summary>
    static string[] Restart(HeadlessGame game, double seconds) => [.. game.CanSave ? [] : new[] { "saving on" }, Timed("restart", seconds)];

    static string PlaceOfRest => GameBasic.m_instance is GamePlay && GamePlay.IsTournament ? "tournaments" : Scene.Name is "" ? "a change of scene" : Scene.Name;

    static string Text(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:0} {point.Y:0}");

    static string Timed(string action, double seconds) => string.Create(CultureInfo.InvariantCulture, $"{action} {seconds}");

    bool OneIn(int count) => chance.Range(0, count) == 0;

    Vector2 Anywhere() => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));

    /// <summary>
    /// What pure chance would hardly ever do: see a battle or a video out, leave a battle alone long enough for the screen to
    /// dim, rest in the middle of one, fly a little, drop an item on its like, or look through a list, more often down than up,
    /// and now and then far.
    /// </summary>
    string[]? Habit(HeadlessGame game) => GameBasic.m_instance switch
    {
        GamePlay { isGamefinished: false } when OneIn(40) => [Timed("away", chance.Pick(Rests))],
        GamePlay { isGamefinished: false } when game.Panels.Count == 1 && !OneIn(4) => [$"tap {Text(Anywhere())}", $"wait {chance.Pick([0, 1, 1, 2, 3, 4, 35])}"],
        GameDragonJump { isGameRunning: true } when !OneIn(8) => [$"tap {Text(Anywhere())}", Timed("wait", chance.Range(30, 60) / 100.0)],
        GameLobby when Sight.OpenPanels().LastOrDefault()?.Get<FloorPanel>() is { Items.Count: > 0 } floor && OneIn(3) => DragItem(floor),
        GameLobby when Sight.OpenPanels().LastOrDefault()?.GetAll<ScrollView>().FirstOrDefault(list => list.IsRunning) is { } list && OneIn(4) =>
            [$"scroll {Text(Screen.FromInterface(list.Object.WorldPosition))} {chance.Range(-8, 5) * (OneIn(4) ? 3 : 1)}", Timed("wait", chance.Pick(Pauses))],
        _ => null,
    };

    string[] DragItem(FloorPanel floor)
    {
        var item = chance.Pick(floor.Items);
        Vector2[] targets = [.. FloorPlay.PointsOf(item.tier), .. Buttons.Named("m_dragonInfo").Select(Buttons.PointOn).OfType<Vector2>()];
        var (from, to) = (FloorPlay.PointOf(item), chance.Pick(targets));
        return [OneIn(4) ? $"drag {Text(to)} {Text(from)}" : $"drag {Text(from)} {Text(to)}", Timed("wait", chance.Pick(Pauses))];
    }

    string[] PressButton(HeadlessGame game)
    {
        if (Scene.IsCovered && OneIn(2))
            return ["wait 6"];

        // With nothing to press the game may be stuck, and a restart must not come and hide that.
        if (curiosity.Choose(game.Panels.LastOrDefault(Scene.Name)) is not var (_, point))
            return [OneIn(12) ? "home" : "wait 0.5"];
        return OneIn(20) ? [$"press {Text(point)}", $"wait {chance.Range(1, 4)}", $"release {Text(point)}"] : [$"tap {Text(point)}"];
    }
}
