/*
 * Fails after any step that leaves errors in the game's log, listing each distinct one once.
 */
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>No error is logged.</summary>
public sealed class ErrorWatcher(HeadlessGame game) : Watcher(game)
{
    protected override void OnStep()
    {
        if (Game.Log.Errors.Count > 0)
            Fail(string.Join('\n', Game.Log.Errors.Distinct()));
    }
}
