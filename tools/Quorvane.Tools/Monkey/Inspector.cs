using System.Globalization;
using System.Text.RegularExpressions;
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>What must hold of one game after anything that a player does.</summary>
sealed partial class Inspector
{
    /// <summary>Nothing takes these away, once the first lesson is over.</summary>
    static readonly (string Name, Func<double> Read)[] Progress =
    [
        ("the best stage", () => Define._stageNo), ("the team's size", () => Define._dragonCount), ("the best dragon", () => Define._highestDragon),
        ("the best mineral", () => Define._highestMineral), ("the best claw", () => Define._highestClaw), ("the relics", () => Define._relicCount),
        ("the skill levels", () => Define._skillLv.Sum()), ("the passive levels", () => Define._passiveLv.Sum()),
        ("the treasure levels", () => Define._treasureLv.Sum()), ("the rune levels", () => Define._runeLv.Sum()),
        ("the kills", () => Define._enemyKilledCount), ("the gold earned", () => Define._coinTotal),
    ];

    /// <summary>
    /// What the player holds, which only their own spending lowers and a long rest must leave as it was or raise: currencies,
    /// stocks, levels and records. Timers, the day's counts, the tournament's state and the time played may well fall.
    /// </summary>
    static readonly (string Name, string Key)[] Holdings =
    [
        ("gold", Define.Key_Coin), ("gems", Define.Key_GemCount), ("pieces", Define.Key_PiecePoint), ("monster coins", Define.Key_MonsterCoin),
        ("rune pieces", Define.Key_RunePieceCount), ("foods", Define.Key_FoodCount), ("minerals", Define.Key_MineCount), ("claws", Define.Key_ClawCount),
        ("mine energy", Define.Key_MineEnergy), ("field energy", Define.Key_FoodEnergy), ("tree slots", Define.Key_MineralTreeCount),
        ("best stage", Define.Key_StageNo), ("team's size", Define.Key_DragonCount),
        ("dragon levels", Define.Key_DragonLv), ("skill levels", Define.Key_SkillLv), ("passive levels", Define.Key_PassiveLv),
        ("treasure levels", Define.Key_TreasureLv), ("relic levels", Define.Key_RelicLv), ("relics", Define.Key_RelicCount),
        ("rune levels", Define.Key_RuneLv), ("mission levels", Define.Key_MissionLv), ("best dragon", Define.Key_HighestDragon),
        ("best mineral", Define.Key_HighestMineral), ("best claw", Define.Key_HighestClaw), ("foods unlocked", Define.Key_FoodUnlockLv),
        ("kills", Define.Key_EnemyKilledCount), ("gold earned", Define.Key_CoinTotal), ("pieces earned", Define.Key_PiecePointTotal),
        ("evolutions", Define.Key_EvolutionCount), ("play count", Define.Key_GamePlayCount),
    ];

    /// <summary>Seconds minimised after which the game starts again when it is back.</summary>
    public const double LongRest = Absence.LongPause;

    /// <summary>The keys that are not also texts, as "Claim" is.</summary>
    static readonly HashSet<string> TextKeys = ListTextKeys();

    readonly double[] reached = new double[Progress.Length];
    readonly Dictionary<string, string> plainTexts = [];
    (double Seconds, double[][] Held)? rest;

    /// <summary>
    /// Game seconds within which a tap may still be changing what the player holds: an item that it merges, say, flies to its
    /// partner first. A fall sooner after a tap may be that tap's doing, whatever came between.
    /// </summary>
    const double Aftermath = 2;

    /// <summary>What the player held before a line with no finger on the screen, and what the line was.</summary>
    (string Line, double[][] Held)? untouched;

    /// <summary>When the last line that may have asked for something ended, and whether the line before this one was such.</summary>
    TimeSpan lastAsked = TimeSpan.MinValue / 2;
    bool wasAsking;

    /// <summary>A closing control being tapped, and what the player held as its handlers began and once they were done.</summary>
    (string Line, UIEventListener Control, double[][]? Before, double[][]? After)? closing;

    public static bool IsLongRest(string line) =>
        line.Split(' ') is ["away", var seconds] && Absence.IsLongPause(double.Parse(seconds, CultureInfo.InvariantCulture));

    /// <summary>
    /// Notes what the player holds before a line that no finger asks anything by, and watches a tap on <paramref name="tapped"/>
    /// if it only closes or goes back: the control's own handlers must leave every holding as it was. Whatever else the frame
    /// of the tap does, such as a battle's kills or a merge that lands, comes after them.
    /// </summary>
    public void BeforeLine(string line, UIEventListener? tapped, TimeSpan now)
    {
        if (wasAsking)
            lastAsked = now;
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        wasAsking = words is ["tap" or "seek" or "hold" or "drag" or "press" or "release" or "home" or "key", ..];
        bool isWatched = IsUp && Lesson.IsFirstDone;
        untouched = isWatched && !wasAsking && (now - lastAsked).TotalSeconds >= Aftermath ? (line.Trim(), ReadHoldings()) : null;

        // A video's card pays when it is closed once watched.
        if (isWatched && words is ["tap" or "seek" or "hold", ..] && tapped is not null && ClosingName().IsMatch(tapped.Object.Name) && Scene.Outside.Children.Count == 0)
            Watch(line.Trim(), tapped);
    }

    void Watch(string line, UIEventListener control)
    {
        closing = (line, control, null, null);
        control.Pressed += OnPressed;
        control.Clicked += OnClicked;
    }

    void OnPressed(bool isDown)
    {
        if (!isDown && closing is var (line, control, _, _))
            closing = (line, control, ReadHoldings(), null);
    }

    void OnClicked()
    {
        if (closing is var (line, control, before, _))
            closing = (line, control, before, ReadHoldings());
    }

    /// <summary>Takes the game as it is from now on, as after progress that the player chose to lose.</summary>
    public void Forget()
    {
        Array.Clear(reached);
        rest = null;
        EndWatch();
    }

    /// <summary>Notes what the player holds before a long rest, to be compared once the game is up again.</summary>
    public void BeforeAway(double seconds)
    {
        if (Absence.IsLongPause(seconds) && IsUp && Lesson.IsFirstDone)
            rest ??= (seconds, ReadHoldings());
    }

    /// <exception cref="ToolException">Something is wrong.</exception>
    public void Inspect()
    {
        foreach (var label in Sight.Labels())
            Require(!TextKeys.Contains(label.Text) && !Garbage().IsMatch(label.Text), () => $"{label.Object.Path} shows \"{label.Text}\"");

        // The cloud copy, once taken, is the game from then on, though it may trail the one played here in all but the stage.
        if (GameBasic.m_instance?.IsPanelOpen<UIPanelCloudChoice>() is true)
        {
            Array.Clear(reached);
            (rest, untouched) = (null, null);
            EndWatch();
            return;
        }
        if (!IsUp)
            return;
        foreach (var field in Define.SavedFields.Values)
            InspectField(field.Key, field.Format());
        Require(Define._mineEnergy > 0 || Define._mineEnergyTime != 0, () => "the mine's energy is spent and not refilling");

        // The field's refill starts only when a harvest is in.
        Require(Define._foodEnergy > 0 || Define._foodTime != 0 || GameBasic.Current.IsPanelOpen<UIPanelField>(), () => "the field's energy is spent and not refilling");
        if (Lesson.IsFirstDone)
            InspectProgress();
        if (rest is var (seconds, held))
            InspectRest(seconds, held);
        if (untouched is var (line, heldBefore))
            Compare(heldBefore, ReadHoldings(), mayRise: true, (what, change) => $"{what} fell {change} with no tap that asked for it, at \"{line}\"");
        if (closing is var (tap, _, before, after) && before is not null && after is not null)
            Compare(before, after, mayRise: false, (what, change) => $"\"{tap}\" only closes or goes back, but changed {what} {change}");
        EndWatch();
    }

    void EndWatch()
    {
        if (closing is var (_, control, _, _))
        {
            control.Pressed -= OnPressed;
            control.Clicked -= OnClicked;
        }
        (closing, untouched) = (null, null);
    }

    static void Compare(double[][] was, double[][] now, bool mayRise, Func<string, string, string> fault)
    {
        foreach (var ((name, _), then, later) in Holdings.Zip(was, now))
        {
            int changed = Enumerable.Range(0, Math.Max(then.Length, later.Length))
                .FirstOrDefault(i => i >= then.Length || i >= later.Length || later[i] < then[i] || (!mayRise && later[i] > then[i]), -1);
            Require(changed < 0, () => fault(
                then.Length > 1 ? $"item {changed} of the {name}" : $"the {name}",
                changed < then.Length && changed < later.Length ? $"from {then[changed]} to {later[changed]}" : $"from {then.Length} items to {later.Length}"));
        }
    }

    static bool IsUp => Scene.Name is not ("" or SceneNames.Relay or SceneNames.Logo);

    /// <summary>Each holding as its numbers. An amount of gold has the device's decimal mark, and slots are a list.</summary>
    static double[][] ReadHoldings() => [.. Holdings.Select(holding => Define.SavedFields[holding.Key].Format()).Select(text => text.StartsWith('[')
        ? Numbers().Matches(text).Select(number => double.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray()
        : BigInteger.TryParseEitherMark(text, out double amount) && double.IsFinite(amount) ? [amount] : [])];

    [GeneratedRegex(@"-?\d+(?:\.\d+)?(?:[eE][+-]?\d+)?")]
    private static partial Regex Numbers();

    void InspectRest(double seconds, double[][] before)
    {
        rest = null;
        foreach (var ((name, key), was, now) in Holdings.Zip(before, ReadHoldings()))
        {
            int fallen = Enumerable.Range(0, Math.Min(was.Length, now.Length)).FirstOrDefault(i => now[i] < was[i], -1);
            string item = was.Length > 1 ? $"item {fallen}, " : "";
            Require(fallen < 0 && now.Length >= was.Length, () => fallen < 0
                ? $"the {name} lost items during a rest of {seconds / 60:0} minutes"
                : $"the {name} fell during a rest of {seconds / 60:0} minutes ({item}{was[fallen]} became {now[fallen]})");
        }
    }

    static void Require(bool holds, Func<string> fault)
    {
        if (!holds)
            throw new ToolException($"In {Scene.Name}, {fault()}.");
    }

    static HashSet<string> ListTextKeys()
    {
        var english = Localization.Parse(Assets.ReadText("Language/English")!);
        return [.. english.Keys.Except(english.Values)];
    }

    /// <summary>The controls that close a box or go back, whatever box they are on.</summary>
    [GeneratedRegex("Exit|Close|Cancel|Back")]
    private static partial Regex ClosingName();

    /// <summary>A placeholder left unfilled, a number that is none, or a negative amount behind a currency's icon.</summary>
    [GeneratedRegex(@"\{\d+\}|\bNaN\b|Infinity|∞|#[a-z] ?-\d")]
    private static partial Regex Garbage();

    void InspectField(string key, string text)
    {
        // A puzzle's last cell lies in the sign bit.
        bool isNegative = key != Define.Key_PuzzleIndex && (text.StartsWith('-') || text.Contains("[-") || text.Contains(",-"));
        Require(!isNegative && !Garbage().IsMatch(text), () => $"the saved field {key} is {text}");

        // The time played is saved only now and then.
        if (key == Define.Key_DayPlayTime || Runtime.Preferences.GetString(key) is not { Length: > 0 } stored)
            return;
        if (!plainTexts.TryGetValue(stored, out string? saved))
            plainTexts[stored] = saved = Define.AES_Decrypt(stored);
        Require(saved == text, () => $"the field {key} is {text} but was last saved as {saved}");
    }

    void InspectProgress()
    {
        foreach (var (index, (name, read)) in Progress.Index())
        {
            Require(read() >= reached[index], () => $"{name} fell from {reached[index]} to {read()}");
            reached[index] = read();
        }
    }
}
