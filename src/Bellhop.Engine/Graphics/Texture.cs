namespace Bellhop.Engine.Graphics;

/// <summary>The description of a repeating picture. It holds no pixels and never changes.</summary>
/// <param name="Width">Its width in pixels.</param>
/// <param name="Height">Its height in pixels.</param>
public abstract record Texture(int Width, int Height)
{
    public static Texture FromSprite(string name, int width = 256, int height = 256) =>
        new SpriteTexture(new Sprite(name), width, height);

    /// <summary>A pattern given as the colour at each (u, v), both from 0 to 1 from the bottom left corner.</summary>
    public static Texture Painted(Func<float, float, Color> colorAt, int size = 128) => new PaintedTexture(colorAt, size);

    public static Texture Solid(Color color) => Painted((_, _) => color, size: 1);

    /// <summary>Two by two squares.</summary>
    public static Texture Checker(Color first, Color second) => Painted((u, v) => u < 0.5f == v < 0.5f ? first : second);

    /// <summary>One upright stripe that takes the given share of the width.</summary>
    public static Texture Stripes(Color ground, Color stripe, float share = 0.5f) =>
        Painted((u, _) => MathF.Abs(u - 0.5f) < share / 2 ? stripe : ground);

    /// <summary>Staggered polka dots.</summary>
    public static Texture Dots(Color ground, Color dot, float radius = 0.12f) => Painted((u, v) =>
    {
        var point = new Vector2(u, v);
        var distance = MathF.Min(Vector2.Distance(point, new(0.25f)), Vector2.Distance(point, new(0.75f)));
        return distance < radius ? dot : ground;
    });

    /// <summary>Two by two tiles in alternating colours, with joints between them.</summary>
    public static Texture Tiles(Color first, Color second, Color joint, float jointWidth = 0.025f) => Painted((u, v) =>
        u % 0.5f < jointWidth || v % 0.5f < jointWidth ? joint : u < 0.5f == v < 0.5f ? first : second);

    /// <summary>Four staggered boards that run along u, in shades between two colours.</summary>
    public static Texture Planks(Color light, Color dark, Color joint) => Painted((u, v) =>
    {
        var row = (int)(v * 4);
        var isJoint = v * 4 - row < 0.06f || (u + row * 0.37f) % 1f < 0.012f;
        return isJoint ? joint : Color.Lerp(light, dark, row * 0.62f % 1f);
    });
}
