/*
 * Checks that one seed of three misses a target of 2 to 4, ends included, when its figure lies
 * outside or is null.
 */
namespace Quorvane.Tests;

public sealed class ScorecardTests
{
    [Theory]
    [InlineData(2.0, true)]
    [InlineData(4.0, true)]
    [InlineData(1.9, false)]
    [InlineData(4.1, false)]
    [InlineData(null, false)]
    public void One_seed_outside_the_range_or_never_there_misses_the_target(double? figure, bool isMet)
    {
        var card = new Scorecard();
        card.Row("days", 2, 4, [3, figure, 3]);
        Assert.Equal(isMet ? [] : ["days"], card.Misses);
    }
}
