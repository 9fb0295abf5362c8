using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Cash;

/// <summary>The bundle of banknotes that all money is made of. A thousand may be in view, so every triangle counts.</summary>
public static class Bills
{
    /// <summary>The room that one bundle takes on a stack, gaps included.</summary>
    public static readonly Vector3 Cell = new(0.8f, 0.16f, 0.45f);

    public static readonly Mesh Plain = new(b => Bundle(b, Palette.Money, Palette.Cream));

    /// <summary>The look during an income boost.</summary>
    public static readonly Mesh Boosted = new(b => Bundle(b.Glowing(0.25f), Palette.Gold, Palette.Violet));

    private static void Bundle(MeshBuilder b, Color paper, Color band)
    {
        const float width = 0.75f, height = 0.145f, depth = 0.4f, bandWidth = 0.17f, lift = 0.006f;

        // The sides deepen downwards, which keeps the layers of a tall pile apart.
        b.Closed()
            .Box(default, new(width, height, depth), new Paint(paper.Darker(0.35f), paper))
            .Sheet(new(0, height + lift, 0), new(width - 0.13f, depth - 0.13f), paper.Lighter(0.3f))
            .Sheet(new(0, height + 2 * lift, 0), new(bandWidth, depth + 2 * lift), band)
            .MirrorZ(side => side.Panel(
                new(0, height / 2 + lift, -depth / 2 - lift), new(bandWidth, height + 2 * lift), Paint.Shaded(band, 0.15f)));
    }
}
