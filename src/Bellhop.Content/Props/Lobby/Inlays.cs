/*
 * Layers flat shapes 0.008 apart in height, from 0.01 to 0.042, so that each shows over the one
 * below.
 */
using Bellhop.Content.Kit;

namespace Bellhop.Content.Props.Lobby;

/// <summary>Flat ornaments, for floor that has to stay free.</summary>
public static class Inlays
{
    /// <summary>A compass rose, 3 across.</summary>
    public static readonly ThemedProp Compass = new((b, theme) => b
        .Disc(new(0, 0.01f, 0), 1.5f, Palette.Gold, sides: 28)
        .Disc(new(0, 0.018f, 0), 1.41f, theme.Primary.Lighter(0.35f), sides: 28)
        .Disc(new(0, 0.026f, 0), 1.12f, Palette.White, sides: 28)
        .Around(16, (stud, _) => stud.Disc(new(0, 0.026f, 1.27f), 0.07f, Palette.White, sides: 4))
        .Around(8, (ray, i) =>
        {
            // Even rays are long and lie higher, since neighbours overlap near the hub.
            var (color, reach, y) = i % 2 == 0 ? (theme.Primary, 1.08f, 0.042f) : (Palette.Gold, 0.8f, 0.034f);
            Vector3 hub = new(0, y, 0), tip = new(0, y, reach);
            // Naming the hub twice makes each quad a triangle. Both halves wind the same way, so
            // they face the same side.
            ray.Quad(hub, new(-0.2f, y, 0.2f), tip, hub, color).Quad(hub, tip, new(0.2f, y, 0.2f), hub, color.Lighter(0.4f));
        }));
}
