using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Playtest.Playthroughs;

/// <summary>How a playthrough is played and where it ends.</summary>
public sealed record PlayPlan
{
    public int Seed { get; init; } = 1;

    public HotelId LastHotel { get; init; } = HotelId.Hotel_3;

    /// <summary>Game minutes after which to stop, finished or not.</summary>
    public double? Minutes { get; init; }

    public bool TakesAds { get; init; }

    /// <summary>The save to continue; without one, a new player's.</summary>
    public IPreferenceMedium? Medium { get; init; }

    /// <summary>Gets a line for each purchase, level, journey and errand given up.</summary>
    public TextWriter Progress { get; init; } = TextWriter.Null;

    /// <summary>Whether the progress also names every errand as it begins.</summary>
    public bool IsVerbose { get; init; }
}
