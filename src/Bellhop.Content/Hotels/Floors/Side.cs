namespace Bellhop.Content.Hotels.Floors;

/// <summary>The sides of an <see cref="Kit.Area"/>, clockwise.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
