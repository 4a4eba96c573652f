/*
 * Runs the content rules of CheckVerb in both directions: each must find no fault in the shipped
 * data, and those listed with a spoilt value must report it.
 */
using System.Text.RegularExpressions;
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class CheckTests
{
    public static TheoryData<string> RuleNames => [.. CheckVerb.Rules.Select(rule => rule.Name)];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void The_shipped_content_keeps_the_rule(string name)
    {
        using var game = TestGame.OnEmptyScene();
        Assert.Empty(CheckVerb.Rules.Single(rule => rule.Name == name).FindFaults());
    }

    [Theory]
    [InlineData("Health and gold", "Configure", "StageGoldProb", "1.2")]
    [InlineData("Each stage's enemies", "BDStageWeek", "Health", "1")]
    [InlineData("Dragons' attacks", "BDDragon", "MaxLv", "256")]
    [InlineData("An evolution never", "BDDragon", "MaxLv", "100")]
    [InlineData("Evolutions", "BDDragon", "Need", "3:1")]
    [InlineData("Evolutions", "BDDragon", "Need", "1:100")]
    [InlineData("Eggs", "Configure", "DragonAddedLv", "140")]
    [InlineData("The first lesson", "Configure", "EggNeed02", "2:1")]
    [InlineData("Dragons name minerals", "BDDragon", "MineTier", "90")]
    [InlineData("Every level", "BDTreasure", "MaxLv", "5000")]
    [InlineData("Waits", "BDTreasure", "Point", "100")]
    [InlineData("The five element skills", "BDSkill", "AttPoint", "1,1")]
    [InlineData("Relics", "BDRelic", "TrMainPoint", "99")]
    [InlineData("Products", "BDPurchase", "EU", "0,99")]
    public void A_rule_notices_one_spoilt_value(string rule, string asset, string column, string value)
    {
        using var game = TestGame.OnEmptyScene();
        string shipped = PushEncryptor.Decrypt(Assets.ReadText("Data/" + asset)!);
        // The lookbehind finds the column written either as a tag or as "name=" on a new line, and
        // keeps it, so only the value is replaced. A count of 1 spoils the first match alone.
        DataFixture.Asset(asset, new Regex($"(?<=<{column}>|\n{column}=)[^<\n]+").Replace(shipped, value, count: 1));
        // Loads the definitions again, so that the rule sees the spoilt asset.
        CommonDefine.Initialize();
        // Faults that mention an exception do not count, so a rule that merely crashes on the
        // value fails the test.
        Assert.Contains(CheckVerb.Rules.Single(it => it.Name.StartsWith(rule, StringComparison.Ordinal)).FindFaults(), fault => !fault.Contains("Exception"));
    }
}
