using Bellhop.Engine.Preferences;
using Bellhop.Publisher;
using Bellhop.Publisher.Offline;

namespace Bellhop.Playtest.Hosting;

/// <summary>What a <see cref="HeadlessGame"/> starts from. Equal options and equal input give an equal game.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Where the preferences outlive a restart; without one, in memory of the game's own.</summary>
    public IPreferenceMedium? Medium { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>Edits the shipped remote configuration, at every start.</summary>
    public Action<CorvaneGameConfig>? RemoteConfig { get; init; }

    /// <summary>By default no ad interrupts the play.</summary>
    public AdPacing Pacing { get; init; } = new() { InterstitialIntervalSec = 0 };

    public CorvaneLanguage Language { get; init; } = CorvaneLanguage.English;

    /// <summary>The window, in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>
    /// Runs at every start, before the first scene opens: the place to listen to the new publisher or to the start-up, or
    /// to write preferences.
    /// </summary>
    public Action<HeadlessGame>? OnLaunched { get; init; }
}
