namespace Bellhop.Content.Kit;

/// <summary>What every part of a hotel shares while its scene is being built.</summary>
public sealed class HotelSite(HotelTheme theme)
{
    /// <summary>How deep every room along a hallway is.</summary>
    public const float BayDepth = 6.2f;

    public HotelTheme Theme => theme;

    public Finishes Finishes { get; } = new(theme);

    public RoomFinishes RoomFinishes { get; } = new(theme);
}
