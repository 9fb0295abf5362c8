/*
 * Links a resting area's cleaner station to the upgrader that sells the cleaner: Initialize takes
 * the pool cleaner rows from the session's balance data, turns them into upgrade data for this
 * station and starts the upgrader with it.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Operations.Staff.PoolCleaners;

/// <summary>The station where a resting area's cleaner is hired and waits.</summary>
public sealed class PoolCleanerBase : BaseObject
{
    public required SceneObject CleanerWaitPoint { get; init; }

    public required PoolCleanerUpgrader Upgrader { get; init; }

    public PoolCleanerUpgrader CleanerUpgrader => Upgrader;

    public void Initialize(GameSession session)
    {
        var rows = session.GameData.CurrentRemoteData.PoolCleanerUpgradeData;
        Upgrader.Initialize(Cleaners.CleanerUpgrader.CleanerUpgradeData.For(this, session.GameData, rows));
    }
}
