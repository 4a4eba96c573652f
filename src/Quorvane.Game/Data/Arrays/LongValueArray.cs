/*
 * Holds a fixed number of longs, copied in from and out to plain arrays.
 */
namespace Quorvane.Game;

public sealed class LongValueArray(int count) : ValueArray<long>(count)
{
    public long[] ToLongArray() => [.. Values];

    public void FromLongArray(long[] values) => SetArray(values);

    /// <inheritdoc cref="IntValueArray.Sort"/>
    public void Sort() => PackPositiveValues();
}
