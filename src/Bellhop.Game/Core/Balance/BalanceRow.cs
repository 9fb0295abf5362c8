using System.Globalization;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Core.Balance;

/// <summary>One row of a custom balance section. A missing or unusable cell throws a <see cref="FormatException"/>.</summary>
public readonly struct BalanceRow(string[]? cells)
{
    public HotelId Hotel => Member<HotelId>(0);

    public int Whole(int column, int atLeast = 0) =>
        int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= atLeast
            ? value
            : throw Unusable(column, $"a whole number from {atLeast} up");

    public float Real(int column) =>
        Finite(column) is >= 0 and var value ? value : throw Unusable(column, "a finite number from 0 up");

    /// <summary>A chance that a guest wants something: any finite number, since a draw reads one below 0 as 0.</summary>
    public float Chance(int column) =>
        Finite(column) is var value && float.IsFinite(value) ? value : throw Unusable(column, "a finite number");

    public float PositiveReal(int column) => Real(column) is > 0 and var value ? value : throw Unusable(column, "above 0");

    public T Member<T>(int column)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), Text(column)) ? Enum.Parse<T>(Text(column)) : throw Unusable(column, $"a {typeof(T).Name}");

    public string Text(int column) =>
        cells?.ElementAtOrDefault(column) ?? throw new FormatException($"A row has no cell {column}.");

    /// <summary>The cell's number, or not-a-number when it holds none or one that is not finite.</summary>
    private float Finite(int column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : float.NaN;

    private FormatException Unusable(int column, string expected) => new($"\"{Text(column)}\" is not {expected}.");
}
