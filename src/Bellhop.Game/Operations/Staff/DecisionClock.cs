namespace Bellhop.Game.Operations.Staff;

/// <summary>Counts frames for a worker that makes up its mind on every sixth one only.</summary>
public sealed class DecisionClock
{
    /// <summary>The frames that pass between two decisions.</summary>
    public const int FramesToUpdateState = 5;

    private int framesPassed;

    /// <summary>Counts one frame; true when a decision is due in it.</summary>
    public bool Tick()
    {
        if (framesPassed++ < FramesToUpdateState)
            return false;

        framesPassed = 0;
        return true;
    }
}
