using System.Collections;
using System.Numerics;

namespace Quorvane.Game;

/// <summary>A fixed number of whole numbers. A slot outside the array reads as 0 and ignores writes.</summary>
public abstract class ValueArray<T>(int count) : IEnumerable<T> where T : struct, IBinaryInteger<T>
{
    protected T[] Values { get; } = new T[count];

    public int Count => Values.Length;

    public int GetSize() => Count;

    public T At(int index) => Has(index) ? Values[index] : T.Zero;

    public void SetAt(int index, T value)
    {
        if (Has(index))
            Values[index] = value;
    }

    public virtual void SetAt(T[] values) => SetArray(values);

    public void AddValue(int index, T delta) => SetAt(index, At(index) + delta);

    /// <summary>Copies as many values as fit; slots beyond the last one keep theirs.</summary>
    public void SetArray(T[] values) => Array.Copy(values, Values, Math.Min(values.Length, Count));

    /// <summary>Reads the text of <see cref="ToJsonString"/>. No text at all clears the array; a damaged one changes nothing.</summary>
    public void SetArray(string? text) => SetArray(Parse(text) ?? []);

    public void Empty() => Array.Clear(Values);

    /// <summary>Removes one slot's value and moves the later ones up.</summary>
    public void SortEmpty(int index)
    {
        if (Has(index))
            SetArray([.. Values[..index], .. Values[(index + 1)..], T.Zero]);
    }

    public string ToJsonString() => Json.Serialize(Values);

    public IEnumerator<T> GetEnumerator() => Values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The values that a text stands for; null unless it is an array of whole numbers that fit the slots.</summary>
    internal T[]? Parse(string? text)
    {
        if (text is null || text.Length < 2)
            return new T[Count];
        if (Json.Deserialize(text) is not List<object?> items)
            return null;

        var values = new T[items.Count];
        for (int i = 0; i < values.Length; i++)
        {
            long? number = items[i] as int? ?? items[i] as long?;
            values[i] = T.CreateSaturating(number ?? 0);
            if (long.CreateTruncating(values[i]) != number)
                return null;
        }
        return values;
    }

    protected void PackPositiveValues()
    {
        T[] positive = Array.FindAll(Values, value => value > T.Zero);
        Empty();
        SetArray(positive);
    }

    bool Has(int index) => (uint)index < (uint)Count;
}
