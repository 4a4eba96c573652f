namespace Quorvane.Game;

public sealed class IntValueArray(int count) : ValueArray<int>(count)
{
    readonly int[] m_array = new int[count];

    public static IntValueArray Of(params int[] values)
    {
        var array = new IntValueArray(values.Length);
        array.SetArray(values);
        return array;
    }

    public int AtLast() => At(Count - 1);

    public void Initialize(int value) => Array.Fill(Values, value);

    /// <summary>The values, in a buffer that the next call overwrites.</summary>
    public int[] ToIntArray()
    {
        Values.CopyTo(m_array, 0);
        return m_array;
    }

    public void FromIntArray(int[] values) => SetArray(values);

    /// <summary>Moves the positive values to the front in their present order and clears the rest.</summary>
    public void Sort() => PackPositiveValues();
}
