/*
 * Holds one measurement and formats it as an aligned line, the same in every culture.
 */
using System.Globalization;

namespace Bellhop.Playtest.Benchmarks;

/// <summary>One measured number, and the most that it should be.</summary>
public sealed record Figure(string Name, double Value, double? Target = null)
{
    /// <summary>
    /// 0.2514 becomes 0.251, 12.34 becomes 12.3 and 812.7 becomes 813.
    /// </summary>
    public double Rounded => Math.Round(Value, Value < 1 ? 3 : Value < 100 ? 1 : 0);

    /// <summary>
    /// Compares the unrounded value; false when there is no target.
    /// </summary>
    public bool IsOverTarget => Value > Target;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Name,-24}{Rounded,9}{(Target is null ? "" : IsOverTarget ? "  is over " : "  within  ")}{Target}");
}
