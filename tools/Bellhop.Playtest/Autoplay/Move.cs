using Bellhop.Engine.Canvas;
using Bellhop.Playtest.Controls;

namespace Bellhop.Playtest.Autoplay;

/// <summary>One line of an errand's script. It is advanced before every step until it is done or its time is up.</summary>
/// <param name="Advance">Feeds the pointer, if the move needs that, and says whether the move is done.</param>
/// <param name="Seconds">Counts only while the player is in control.</param>
/// <param name="MustSucceed">Whether the errand is given up when the time runs out. Otherwise it just goes on.</param>
public sealed record Move(Func<bool> Advance, float Seconds, bool MustSucceed)
{
    private const float TapSeconds = 8;

    /// <summary>Stands by for something that the game is bound to do.</summary>
    public static Move Await(Func<bool> outcome, float seconds) => new(outcome, seconds, MustSucceed: true);

    /// <summary>Stands by for a while, or until there is no more reason to.</summary>
    public static Move Linger(float seconds, Func<bool>? until = null) =>
        new(until ?? (() => false), seconds, MustSucceed: false);

    public static Move Tap(Button button) => new(() => Finger.TryTap(button), TapSeconds, MustSucceed: true);
}
