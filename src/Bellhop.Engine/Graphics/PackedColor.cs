/*
 * Packs float colours into bytes and tints one packed colour by another, channel by channel.
 */
using System.Runtime.InteropServices;

namespace Bellhop.Engine.Graphics;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor White => new(255, 255, 255, 255);

    public static PackedColor From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Dividing by 255 makes white neutral; the fraction is dropped, so 128 times 128 gives 64.
    /// </summary>
    public static PackedColor operator *(PackedColor a, PackedColor b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
