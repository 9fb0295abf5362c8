namespace Bellhop.Engine.Graphics;

/// <summary>A square texture computed from a function of (u, v), which may run on any thread.</summary>
public sealed record PaintedTexture(Func<float, float, Color> ColorAt, int Size) : Texture(Size, Size)
{
    /// <summary>The pixels from the top row down, each the mean of four samples so that slanted edges are smooth.</summary>
    public PackedColor[] Paint()
    {
        var pixels = new PackedColor[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
                pixels[y * Size + x] = PackedColor.From(Color.Lerp(Across(x, y + 0.25f), Across(x, y + 0.75f), 0.5f));
        });

        return pixels;
    }

    private Color Across(int x, float y) =>
        Color.Lerp(ColorAt((x + 0.25f) / Size, 1 - y / Size), ColorAt((x + 0.75f) / Size, 1 - y / Size), 0.5f);
}
