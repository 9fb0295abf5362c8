namespace Bellhop.Game.Hotels.Zones;

/// <summary>A zone that shows its fill on an indicator and drains back to nothing when it is stopped.</summary>
public abstract class DrainingZone : ActivateZone
{
    public required Indicator Indicator { get; init; }

    protected override void StopActivate()
    {
        base.StopActivate();
        FillTo(0);
    }

    protected override void OnActivateProgress(float progress)
    {
        base.OnActivateProgress(progress);
        Indicator.SetProgress(progress);
    }
}
