/*
 * Checks what making claws costs and how experience opens the next one. `_clawMixCount` is a
 * running total over all claws, and each full `Step` of it masters one claw and offers another.
 * The tests write that total into the save just short of a boundary, cross it by making or
 * merging, and then read the total, the floor and the labels.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class ForgeTests
{
    const string Make = "m_btnClawGet", Left = "m_btnLeftClaw", Right = "m_btnRightClaw";
    const int Step = Forging.MaxExp;

    static readonly Workplace Forge = Workplace.Forge;

    /// <summary>
    /// Exactly enough hearts, one heart short, and a full floor. A refused claw must leave both
    /// hearts and experience untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, Forging.MaxClawCount, false)]
    public void A_claw_takes_its_hearts_and_room_on_the_floor(int spareHearts, int lying, bool isMade)
    {
        // Hearts can only be added to, so the current ones are subtracted to arrive at the price
        // plus the spare. The claws that fill the floor are of tier 9 and stay out of the count of
        // first claws.
        using var game = Forge.Enter([], save => save.Claws(9, lying)
            .With(() => CommonDefine.AddedHeartPiece(ClawTable.Instance.GetData(0).HeartNum + spareHearts - CommonDefine.Hearts)));
        long hearts = CommonDefine.Hearts;
        game.TapAndSettle(Make);
        Forge.Relaunch(game);
        Assert.Equal(isMade ? (1, 0, 1) : (0, hearts, 0), (Define._clawCount.At(0), CommonDefine.Hearts, Define._clawMixCount));
    }

    [Fact]
    public void Mastering_a_claw_offers_the_next_and_earns_no_more()
    {
        using var game = Forge.Enter([], save => save.With(() => (Define._clawMixCount, Define._highestClaw) = (Step - 1, 1)));
        // The first claw is one point short of mastery, so the arrow must not move on yet.
        game.Tap(Right);
        Assert.Equal((true, false), (game.Labels.Contains($"{Step - 1}/{Step}"), IsMarked()));

        game.TapAndSettle(Make);
        // The total stands at `Step` after the first of these two; the second adds a claw but no
        // experience.
        game.TapAndSettle(Make);
        Assert.Equal((Step, true, true, true), (Define._clawMixCount, game.Labels.Contains("Master"), game.Labels.Contains("Lv.2"), IsMarked()));

        game.Tap(Right);
        game.TapAndSettle(Make);
        Assert.Equal((Step + 1, false), (Define._clawMixCount, IsMarked()));
        Assert.Equal([1, 1, 2], Forge.Held);
        game.WaitUntil(() => game.Labels.Contains($"{ClawTable.Instance.GetData(1).GetName()} {Localization.Get("Obtain")}"), 2);

        static bool IsMarked() => Sight.LiveObjects().Any(item => item.Path.Contains(Forge.Panel) && item.Name == "m_obNoticNew");
    }

    /// <summary>
    /// With three claws mastered, merging two of tier 1 earns nothing, while tier 2 already earns a
    /// point.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(8, 1)]
    public void Only_merges_near_the_best_claw_earn_experience(int merged, int earned)
    {
        using var game = Forge.Enter([merged, merged], save => save.With(() => Define._clawMixCount = 3 * Step));
        game.MergePair(merged);
        Assert.Equal(3 * Step + earned, Define._clawMixCount);
    }

    [Fact]
    public void The_choice_stops_at_the_last_claw()
    {
        int last = Define._clawCount.Count;
        using var game = Forge.Enter([], save => save.With(() => Define._clawMixCount = last * Step - 1).With(() => CommonDefine.AddedHeartPiece(CommonDefine.MaxHearts)));
        game.TapAndSettle(Make);
        // There is nothing beyond the last claw, so the next one made is the same again, and one
        // step left then gives the claw before it.
        game.Tap(Right);
        game.TapAndSettle(Make);
        game.Tap(Left);
        game.TapAndSettle(Make);
        Assert.Equal([last - 1, last, last], Forge.Held);
        Assert.Equal((last * Step, true), (Define._clawMixCount, game.Labels.Contains($"Lv.{last + 1}")));
    }

    [Fact]
    public void The_help_opens_on_the_first_visit_only_and_the_list_hides_claws_not_yet_made()
    {
        using var game = Forge.Enter([], save => save.HelpPagesUnseen().With(() => Define._highestClaw = 1));
        Assert.Equal("PanelTutorialForge", game.Panels[^1]);

        Forge.Relaunch(game);
        // The list can be opened only if the help page has not come back to cover it.
        game.Tap("m_btnClawList");
        var first = ClawTable.Instance.GetData(0);
        Assert.Equal([$"1. {first.GetName()}", $"x{first.AttPoint:N2}", "???"], game.Labels.SkipWhile(label => !label.StartsWith("1. ")).Take(3));
    }
}
