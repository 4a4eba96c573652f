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

    /// <summary>The keys that are not also texts, as "Claim" is.</summary>
    static readonly HashSet<string> TextKeys = ListTextKeys();

    readonly double[] reached = new double[Progress.Length];
    readonly Dictionary<string, string> plainTexts = [];

    /// <exception cref="ToolException">Something is wrong.</exception>
    public void Inspect()
    {
        foreach (var label in Sight.Labels())
            Require(!TextKeys.Contains(label.Text) && !Garbage().IsMatch(label.Text), () => $"{label.Object.Path} shows \"{label.Text}\"");
        if (Scene.Name is "" or SceneNames.Relay or SceneNames.Logo)
            return;
        foreach (var field in Define.SavedFields.Values)
            InspectField(field.Key, field.Format());
        Require(Define._mineEnergy > 0 || Define._mineEnergyTime != 0, () => "the mine's energy is spent and not refilling");

        // The field's refill starts only when a harvest is in.
        Require(Define._foodEnergy > 0 || Define._foodTime != 0 || GameBasic.Current.IsPanelOpen<UIPanelField>(), () => "the field's energy is spent and not refilling");
        if (Lesson.IsFirstDone)
            InspectProgress();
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
