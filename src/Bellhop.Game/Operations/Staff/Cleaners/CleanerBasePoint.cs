/*
 * Starts the upgrader of a hallway's cleaner from the saved level and costs of this station and
 * the balance rows of the remote data.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The station where a hallway's cleaner is hired and waits.</summary>
public sealed class CleanerBasePoint : BaseObject
{
    public required SceneObject CleanerWaitPoint { get; init; }

    public required CleanerUpgrader Upgrader { get; init; }

    public CleanerUpgrader CleanerUpgrader => Upgrader;

    public void Initialize(GameSession session, Hallway parent)
    {
        var rows = session.GameData.CurrentRemoteData.CleanerUpgradeSpeedData;
        // Comes before Initialize because the upgrader announces a created cleaner together with
        // its hallway, which must be known by then.
        Upgrader.ParentSection = parent;
        Upgrader.Initialize(CleanerUpgrader.CleanerUpgradeData.For(this, session.GameData, rows));
    }
}
