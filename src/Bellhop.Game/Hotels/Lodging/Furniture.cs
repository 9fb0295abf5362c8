using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A piece of a room's furniture, which guests leave dirty when it has a cleaning zone.</summary>
public class Furniture : BaseObject
{
    public CleaningZone? CleaningZone { get; set; }

    public bool IsInteractive { get; set; }

    public void Initialize(Camera worldCamera)
    {
        if (CleaningZone is null)
            return;

        IsInteractive = true;
        CleaningZone.Initialize(worldCamera);
    }
}
