namespace Bellhop.Engine.Canvas;

/// <summary>
/// The part of its parent that an element holds on to, in shares of the parent's size. On an axis where the two differ,
/// the element stretches with the parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static Anchors TopLeft => At(0, 1);

    public static Anchors Top => At(0.5f, 1);

    public static Anchors TopRight => At(1, 1);

    public static Anchors Left => At(0, 0.5f);

    public static Anchors Center => At(0.5f, 0.5f);

    public static Anchors Right => At(1, 0.5f);

    public static Anchors BottomLeft => At(0, 0);

    public static Anchors Bottom => At(0.5f, 0);

    public static Anchors Stretch => new(Vector2.Zero, Vector2.One);

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));

    /// <summary>As wide as the parent, at the given share of its height.</summary>
    public static Anchors FullWidth(float y = 0.5f) => new(new Vector2(0, y), new Vector2(1, y));
}
