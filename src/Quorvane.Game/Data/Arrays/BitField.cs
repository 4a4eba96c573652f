using System.Numerics;

namespace Quorvane.Game;

/// <summary>A run of bits, read as an unsigned number, inside the packed words of a value array.</summary>
readonly record struct BitField(int Shift, int Width)
{
    public int Max => (1 << Width) - 1;

    public int Read<T>(ValueArray<T> words, int slot) where T : struct, IBinaryInteger<T> =>
        int.CreateTruncating(words.At(slot) >>> Shift) & Max;

    public void Write<T>(ValueArray<T> words, int slot, int value) where T : struct, IBinaryInteger<T>
    {
        T others = words.At(slot) & ~(T.CreateTruncating(Max) << Shift);
        words.SetAt(slot, others | (T.CreateTruncating(value & Max) << Shift));
    }
}
