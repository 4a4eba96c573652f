namespace Quorvane.Game;

public sealed class LongArray(int count) : ValueArray<long>(count)
{
    /// <summary>Copies a source of exactly this array's size, and no other.</summary>
    public override void SetAt(long[] values)
    {
        if (values.Length == Count)
            SetArray(values);
    }

    public long[] ToLongArray() => [.. Values];
}
