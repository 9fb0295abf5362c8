/*
 * Compares the stored hotel level with a required one, and tests again on each hotel upgrade event
 * of the session.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Hotels.Conditions;

/// <summary>True once the hotel has reached a level, counted from 0.</summary>
public sealed class HotelLevelReachedCondition : Condition
{
    private GameSession? session;

    public required int Level { get; init; }

    /// <summary>
    /// Before the start there is no kept session, so the current one answers. With Level 2, hotel
    /// level 1 gives false and 2 gives true.
    /// </summary>
    public override bool IsTrue() => (session ?? ServiceLocator<GameSession>.Instance).GameData.HotelLevel >= Level;

    public override void Initialize()
    {
        // Kept so that the stop unsubscribes from the same session, even if the locator holds
        // another by then.
        session = ServiceLocator<GameSession>.Instance;
        session.Events.Listener += OnEvent;
    }

    public override void Deinitialize()
    {
        session?.Events.Listener -= OnEvent;
    }

    private void OnEvent(IEvent evt)
    {
        if (evt is UpgradeHotelEvent)
            Check();
    }
}
