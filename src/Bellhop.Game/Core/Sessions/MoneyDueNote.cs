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
    private const string Place = "money_due_restore";

    private readonly GameSession session;

    public MoneyDueNote(GameSession session)
    {
        this.session = session;
        if (StoredAmount.Read(Key) is > 0 and var due)
            session.Earn(Price.Dollars(due), Place);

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
