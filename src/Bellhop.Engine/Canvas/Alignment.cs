namespace Bellhop.Engine.Canvas;

/// <summary>Where content lies in a larger space: (0, 0) is the bottom left corner and (1, 1) the top right one.</summary>
public readonly record struct Alignment(float X, float Y)
{
    public static Alignment TopLeft => new(0, 1);

    public static Alignment Top => new(0.5f, 1);

    public static Alignment TopRight => new(1, 1);

    public static Alignment Left => new(0, 0.5f);

    public static Alignment Center => new(0.5f, 0.5f);

    public static Alignment Right => new(1, 0.5f);

    public static Alignment BottomLeft => new(0, 0);

    public static Alignment Bottom => new(0.5f, 0);

    public static Alignment BottomRight => new(1, 0);

    /// <summary>Where content of the given size comes to lie in a space.</summary>
    public Rect Place(Vector2 size, Rect space) => Rect.At(space.Min + (space.Size - size) * new Vector2(X, Y), size);
}
