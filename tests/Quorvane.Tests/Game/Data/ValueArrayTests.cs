/*
 * Checks the fixed-length number arrays: filling them from JSON text or another array, packing
 * them, and reading or writing outside their bounds.
 */
using Quorvane.Game;

namespace Quorvane.Tests;

public sealed class ValueArrayTests
{
    /// <summary>
    /// A short list leaves the later slots as they were, and surplus numbers are dropped. Null or a
    /// lone bracket zeroes the array. A bad entry after a good one changes nothing, so the 9 must
    /// not be written before the whole text is read.
    /// </summary>
    [Theory]
    [InlineData("[5]", "[5,2,3]")]
    [InlineData("[-4,5,6,7]", "[-4,5,6]")]
    [InlineData("[]", "[1,2,3]")]
    [InlineData("[", "[0,0,0]")]
    [InlineData(null, "[0,0,0]")]
    [InlineData("[9,\"x\"]", "[1,2,3]")]
    [InlineData("[9,3000000000]", "[1,2,3]")]
    [InlineData("[9,9", "[1,2,3]")]
    public void A_text_fills_the_slots_it_names_or_none(string? text, string expected)
    {
        var array = IntValueArray.Of(1, 2, 3);
        array.SetArray(text);
        Assert.Equal(expected, array.ToJsonString());
    }

    [Fact]
    public void Sorting_packs_and_bad_indices_do_nothing()
    {
        var array = IntValueArray.Of(0, 7, 0, 3, -2, 5);
        array.Sort();
        // Packing drops the zeros and the -2 but keeps 7 ahead of 5. SortEmpty(1) takes out the 3,
        // and indices 6 and -1 are ignored.
        array.SortEmpty(1);
        array.SortEmpty(6);
        array.SetAt(-1, 9);
        Assert.Equal(("[7,5,0,0,0,0]", 0), (array.ToJsonString(), array.At(6)));
    }

    [Fact]
    public void Only_a_long_array_refuses_a_source_of_another_length()
    {
        // Both have two slots and are given one value: LongArray stays at 0, LongValueArray takes
        // it.
        ValueArray<long>[] arrays = [new LongArray(2), new LongValueArray(2)];
        Array.ForEach(arrays, array => array.SetAt([long.MinValue]));
        Assert.Equal([0, long.MinValue], arrays.Select(array => array.At(0)));
    }
}
