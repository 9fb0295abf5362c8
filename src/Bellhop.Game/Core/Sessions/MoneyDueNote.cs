using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Storage;

namespace Bellhop.Game.Core.Sessions;

/// <summary>
/// Notes <see cref="GameSession.MoneyDue"/> in every snapshot, and pays out the note that a killed game left behind. A whole
/// stack can be in the air at once, so without it the loss would not be one of seconds.
/// </summary>
internal sealed class MoneyDueNote : IDisposable
{
    private const string Key = "MoneyDue";

    private readonly GameSession session;

    public MoneyDueNote(GameSession session)
    {
        this.session = session;
        // Bills of several places and the rewards of unanswered level-ups may have been due, and the note keeps only their
        // sum, so the sum is credited without a money event rather than under a place that it did not all come from.
        if (StoredAmount.Read(Key) is > 0 and var due)
            session.CollectMoney(Price.Dollars(due));

        Prefs.Delete(Key);
        Prefs.Store.Snapshotting += Write;
    }

    /// <summary>A hotel that stops in good order pays what is due itself.</summary>
    public void Dispose()
    {
        Prefs.Store.Snapshotting -= Write;
        Prefs.Delete(Key);
    }

    private void Write()
    {
        if (session.MoneyDue is > 0 and var due)
            Prefs.SetFloat(Key, due);
        else
            Prefs.Delete(Key);
    }
}
