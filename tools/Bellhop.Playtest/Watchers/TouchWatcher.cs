/*
 * Times two kinds of block: OnStep a game that is not playable, OnSecond blocked touches in one
 * that is. OnSecond renews lastPlayable, so the gap OnStep measures outgrows a second only while
 * no hotel can be played.
 */
using Bellhop.Game.Hotels;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>The player is never kept from steering for long, unless a popup or an ad says why.</summary>
public sealed class TouchWatcher(HeadlessGame game) : Watcher(game)
{
    private const int LongestBlockSeconds = 15;

    private int blockedSeconds;
    private double lastPlayable;

    protected override void OnHotelEntered() => (blockedSeconds, lastPlayable) = (0, Seconds);

    protected override void OnStep()
    {
        if (Seconds - lastPlayable > LongestBlockSeconds)
            Fail($"the loading screen has been up for over {LongestBlockSeconds} s");
    }

    protected override void OnSecond(Hotel hotel)
    {
        lastPlayable = Seconds;
        var ui = UIController.Instance;
        // An ad card pauses the count without clearing it; the sixteenth counted second fails.
        if (!ui.InputManager.AreTouchesBlocked || ui.PopupManager.ActivePopups.Count > 0)
            blockedSeconds = 0;
        else if (Game.Publisher.Ads.Card is null && ++blockedSeconds > LongestBlockSeconds)
            Fail($"touches have been blocked for over {LongestBlockSeconds} s at tutorial step {hotel.Tutorial.CurrentStep}");
    }
}
