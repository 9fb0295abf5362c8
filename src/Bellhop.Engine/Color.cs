namespace Bellhop.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>This colour moved towards white by a share from 0 to 1.</summary>
    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    /// <summary>This colour in shade. Shade leans to violet, because grey and black look dead in a toy world.</summary>
    public Color Darker(float share) => Lerp(this, new Color(R * 0.2f, G * 0.14f, B * 0.3f + 0.06f, A), share);
}
