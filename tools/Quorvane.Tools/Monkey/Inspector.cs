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
    public const double LongRest = 30 * 60;

    /// <summary>The keys that are not also texts, as "Claim" is.</summary>
    static readonly HashSet<string> TextKeys = ListTextKeys();

    readonly double[] reached = new double[Progress.Length];
    readonly Dictionary<string, string> plainTexts = [];
    (double Seconds, double[][] Held)? rest;

    public static bool IsLongRest(string line) =>
        line.Split(' ') is ["away", var seconds] && double.Parse(seconds, CultureInfo.InvariantCulture) > LongRest;

    /// <summary>Notes what the player holds before a long rest, to be compared once the game is up again.</summary>
    public void BeforeAway(double seconds)
    {
        if (seconds > LongRest && IsUp && Lesson.IsFirstDone)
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
            rest = null;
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
