using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Props.Furnishings.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Beds without their linen, centred on the mattress. Headboards stay low enough for a picture to hang above them.</summary>
public static class Bedsteads
{
    public const float Head = 1.2f;
    public const float Foot = -1.15f;

    public static void Plain(MeshBuilder b, Scheme c) => b
        .Put(Frame, c)
        .Cutout(new(0, 0, Head), Arch(1.9f, 1.05f, 0.28f), 0.14f, c.Wood.Darker(0.2f))
        .Cutout(new(0, 0.6f, Head - 0.07f), Arch(1.55f, 0.38f, 0.2f), 0.04f, c.Wood.Lighter(0.15f));

    /// <summary>The rails, legs and mattress that every bed has.</summary>
    public static void Frame(MeshBuilder b, Scheme c) => b
        .MirrorX(m => m.Box(new(0.84f, 0, Foot + 0.1f), new(0.18f, 0.16f, 0.18f), c.Wood.Darker(0.3f)))
        .Box(new(0, 0.14f, 0), new(1.94f, 0.26f, 2.36f), Paint.Shaded(c.Wood))
        .RoundedBox(new(0, 0.36f, 0), new(1.8f, 0.27f, 2.25f), 0.08f, Palette.White);
}
