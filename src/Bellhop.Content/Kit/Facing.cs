namespace Bellhop.Content.Kit;

/// <summary>The yaws of the compass, for points whose forward axis says which way someone looks.</summary>
public static class Facing
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = -90;
}
