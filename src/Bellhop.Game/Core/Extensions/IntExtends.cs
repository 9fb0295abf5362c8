/*
 * Scales an amount or a duration down, then prints it as a whole number or with at most one
 * decimal. The int overload of the minutes method only forwards to the float one.
 */
using System.Globalization;

namespace Bellhop.Game.Core.Extensions;

/// <summary>Numbers as the player reads them, with the device's decimal separator.</summary>
public static class IntExtends
{
    /// <summary>999, 1K, 1.5K, 2.5M, 3B.</summary>
    public static string ToFormatNumber(this float value) => value switch
    {
        >= 1e9f => OneDecimal(value / 1e9f) + "B",
        >= 1e6f => OneDecimal(value / 1e6f) + "M",
        >= 1e3f => OneDecimal(value / 1e3f) + "K",
        _ => Whole(value),
    };

    public static string SecondsToMinutes(this int seconds, bool toInt, bool addMinString) =>
        SecondsToMinutes((float)seconds, toInt, addMinString);

    public static string SecondsToMinutes(this float seconds, bool toInt, bool addMinString)
    {
        // MathF.Round sends a half to the even neighbour: 90 seconds, or 1.5 minutes, reads 2, and
        // 150 seconds, or 2.5 minutes, also reads 2.
        var minutes = toInt ? Whole(seconds / 60) : OneDecimal(seconds / 60);
        return addMinString ? minutes + " min" : minutes;
    }

    private static string OneDecimal(float value) => value.ToString("#.#", CultureInfo.CurrentCulture);

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
