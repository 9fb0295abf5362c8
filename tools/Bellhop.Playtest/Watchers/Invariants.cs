using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>What holds in every game, however it is played.</summary>
public static class Invariants
{
    /// <summary>From now on, a step that breaks one of them throws a <see cref="BrokenInvariantException"/>.</summary>
    public static IReadOnlyList<Watcher> Watch(HeadlessGame game) =>
    [
        new ErrorWatcher(game), new WalletWatcher(game), new TouchWatcher(game), new StuckWatcher(game), new RoomWatcher(game),
    ];
}
