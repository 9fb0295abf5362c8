using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Game.Operations.Staff.Parkers;

/// <summary>The station of a queue room's attendant.</summary>
public sealed class ParkerBase : BaseObject
{
    /// <summary>Inside the room's serving zone: the attendant serves by standing there.</summary>
    public required SceneObject WaitPoint { get; init; }

    public required ParkerUpgrader Upgrader { get; init; }

    public Parker? Parker => Upgrader.Worker;

    public void Initialize(GameSession session, Hallway? parent)
    {
        Upgrader.ParentSection = parent;
        Upgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, session.GameData));
    }

    public void SetCarServed() => Parker?.SetCarServed();
}
