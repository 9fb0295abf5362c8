using System.Globalization;

namespace Bellhop.Desktop.Windowing;

/// <summary>The size of a window's inside, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Least = 200;
    public const int Most = 8192;

    public static WindowSize Portrait => new(540, 960);

    /// <summary>Reads a size such as "540x960", with each side from <see cref="Least"/> to <see cref="Most"/>.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Least and <= Most
            ? side
            : null;
}
