using System.Globalization;
using System.Numerics;

namespace Quorvane.Game;

/// <summary>One field of the player's state, with its text form and its start values.</summary>
/// <param name="Format">The field's present value as text.</param>
/// <param name="Parse">The assignment that a text stands for, not yet made; null when the text is damaged.</param>
/// <param name="SetStart">Sets the value that the field has before any save is read.</param>
sealed record SavedField(string Key, Func<string> Format, Func<string, Action?> Parse, Action SetStart)
{
    /// <summary>Sets the value of a new game: the start value, unless stated otherwise.</summary>
    public Action SetNewGame { get; init; } = SetStart;

    /// <summary>The field's text in a cloud document.</summary>
    public Func<string> FormatForCloud { get; init; } = Format;

    public SavedField KeptInNewGame() => this with { SetNewGame = () => { } };

    public static SavedField Whole<T>(string key, FieldRef<T> field, T start = default) where T : struct, IBinaryInteger<T> => new(
        key,
        () => field().ToString(null, CultureInfo.InvariantCulture),
        text => T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out T value) ? () => field() = value : null,
        () => field() = start);

    /// <summary>Written with the device's decimal mark, and read with either, since the device or its culture may have changed.</summary>
    public static SavedField Fraction<T>(string key, FieldRef<T> field) where T : struct, IFloatingPoint<T>, IMinMaxValue<T> => new(
        key,
        () => field().ToString(null, BigInteger.NumberFormat),
        text => BigInteger.TryParseEitherMark(text, out T value) && value >= T.MinValue
            ? () => field() = T.Min(value, T.MaxValue) // The cloud's three digits round the largest amount up to infinity.
            : null,
        () => field() = T.Zero);

    public static SavedField Gold(string key, FieldRef<double> field) =>
        Fraction(key, field) with { FormatForCloud = () => BigInteger.ShowDoubleInScientific(field(), true) };

    public static SavedField Slots<T>(string key, ValueArray<T> array, params T[] start) where T : struct, IBinaryInteger<T> => new(
        key,
        array.ToJsonString,
        text => array.Parse(text) is { } values ? () => array.SetArray(values) : null,
        () =>
        {
            array.Empty();
            array.SetArray(start);
        });
}
