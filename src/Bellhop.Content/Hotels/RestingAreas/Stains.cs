using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>The shapes of dirt.</summary>
internal static class Stains
{
    /// <summary>A lopsided splash with round lobes.</summary>
    public static Vector2[] Blot(float radius) =>
    [
        .. Outline.Ellipse(2 * radius, 2 * radius, corners: 20)
            .Select((point, i) => point * (0.8f + 0.13f * float.SinPi(i * 0.5f + 0.25f) + 0.1f * float.SinPi(i * 0.3f))),
    ];
}
