using Bellhop.Engine.Canvas;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>
/// Where an element lies in its parent. Distances run from the named edge of the parent to the same edge of the element, and
/// the pivot is always the middle, so that everything scales about its centre.
/// </summary>
public readonly record struct Box(Anchors Anchors, Vector2 Position, Vector2 Size)
{
    public static Box Whole => Inside(0, 0);

    /// <summary>In the middle of the parent, or wherever the parent's layout puts it.</summary>
    public static Box Sized(float width, float height, float x = 0, float y = 0) =>
        new(Anchors.Center, new Vector2(x, y), new Vector2(width, height));

    public static Box Square(float side, float x = 0, float y = 0) => Sized(side, side, x, y);

    public static Box Inside(float horizontal, float vertical) => Inside(horizontal, vertical, horizontal, vertical);

    public static Box Inside(float left, float top, float right, float bottom) =>
        new(Anchors.Stretch, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    public Box Top(float distance) => Pinned(axis: 1, edge: 1, distance);

    public Box Bottom(float distance) => Pinned(axis: 1, edge: 0, distance);

    public Box Left(float distance) => Pinned(axis: 0, edge: 0, distance);

    public Box Right(float distance) => Pinned(axis: 0, edge: 1, distance);

    /// <summary>Centred on a share of the parent's height, whatever that is.</summary>
    public Box AtHeight(float share) => this with { Anchors = AnchoredAt(axis: 1, share) };

    private Box Pinned(int axis, float edge, float distance) => this with
    {
        Anchors = AnchoredAt(axis, edge),
        Position = Position.WithElement(axis, (1 - 2 * edge) * (distance + Size[axis] / 2)),
    };

    private Anchors AnchoredAt(int axis, float share) =>
        new(Anchors.Min.WithElement(axis, share), Anchors.Max.WithElement(axis, share));
}
