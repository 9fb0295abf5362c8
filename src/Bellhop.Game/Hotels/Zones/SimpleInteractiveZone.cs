namespace Bellhop.Game.Hotels.Zones;

/// <summary>A plain fill that completes once per occupation and counts as active until the last character leaves.</summary>
public class SimpleInteractiveZone : ActivateZone
{
    protected override void OnComplete()
    {
        Progress = 0;
        RaiseActivated();
    }
}
