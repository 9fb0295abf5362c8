namespace Bellhop.Engine.Graphics;

/// <summary>The light of a scene. Without an active one, the world has the default daylight.</summary>
public sealed class Atmosphere : Visual
{
    public required Daylight Daylight { get; init; }
}
