/*
 * Plays one headless battle through a fixed series of phases and turns the samples into figures.
 * After a warm-up come the rules alone, then whole frames alternating with bare ones, then stages
 * that are really fought. Frame times are judged as multiples of the bare median, so their limits
 * scale with the machine. The phases share the battle and move it forward, so their order decides
 * which stages each one gets.
 */
using Quorvane.Game;

namespace Quorvane.Tools;

/// <summary>The frames of the busiest battle.</summary>
static class BattleBench
{
    /// <summary>
    /// Both ratios are taken against the bare median: if that is 4 ms, the median frame may take 8
    /// ms and the 99th percentile 16 ms.
    /// </summary>
    const double MostRulesMilliseconds = 0.3, MostMedianRatio = 2, MostTailRatio = 4, MostKilobytes = 4;
    const double WarmUpSeconds = 10;
    const int DrawnStages = 10;

    public static Figure[] Measure(double seconds)
    {
        using var window = BenchWindow.Open();
        using var battle = new BusiestBattle();
        using var yardstick = new BareDrawing();
        Samples rules = new(), frames = new(), bare = new(), stages = new();
        Action step = battle.Game.Step;
        Action wholeFrame = () =>
        {
            step();
            window.DrawGame();
        };
        Action bareFrame = () => window.Draw(yardstick.Draw);

        // Read after the setup, so that only collections from the warm-up onwards count.
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        battle.HoldCrowdedStage(WarmUpSeconds, wholeFrame + bareFrame);
        // The seconds are game time: the hold plays seconds times the frame rate in steps, however
        // long they take.
        battle.HoldCrowdedStage(seconds, () => rules.Measure(step));

        // Turn and turn about, so that whatever else the machine is doing weighs on both alike.
        battle.HoldCrowdedStage(seconds, () =>
        {
            frames.Measure(wholeFrame);
            bare.Measure(bareFrame);
        });
        battle.PlayStages(DrawnStages, () => stages.Measure(wholeFrame));
        // Neither drawn nor timed: these stages only add to the count of full collections.
        battle.PlayStages(StageCsv.BossInterval, step);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

        return
        [
            new("rules and animation, ms a frame", rules.Mean, MostRulesMilliseconds),
            new($"bare median, {window.Pixels.Width} x {window.Pixels.Height} {(window.UsesGpu ? "with" : "without")} OpenGL, ms", bare.Median),
            new("bare 99th percentile, in bare medians", bare.Percentile(99) / bare.Median),
            new("spread of the bare medians of each second, % (other load)", bare.SpreadOfMedians(GamePlay.FrameRate)),
            new("median frame, in bare medians", frames.Median / bare.Median, MostMedianRatio),
            new("99th percentile frame, in bare medians", frames.Percentile(99) / bare.Median, MostTailRatio),
            new("allocation, KB a frame", frames.KilobytesPerFrame, MostKilobytes),
            new($"the same over {DrawnStages} stages with kills", stages.KilobytesPerFrame, MostKilobytes),
            new("their slowest frame, new enemies and landscape included, ms", stages.Percentile(100)),
            new("full collections in the run", fullCollections, 0),
        ];
    }
}
