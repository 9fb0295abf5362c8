using Bellhop.Game.Hotels;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>Every popup can be closed: in a game whose player answers them, none stays up for long.</summary>
public sealed class PopupWatcher(HeadlessGame game) : Watcher(game)
{
    private const int LongestSeconds = 150;

    private readonly Durations<PopupBase, PopupType> showings = new();

    protected override void OnSecond(Hotel hotel)
    {
        showings.BeginRound(Seconds);
        foreach (var popup in UIController.Instance.PopupManager.ActivePopups)
        {
            if (showings.Note(popup, popup.PopupType) > LongestSeconds)
                Fail($"{popup.PopupType} has been up for over {LongestSeconds} s");
        }
    }
}
