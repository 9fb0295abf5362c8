/*
 * Turns session events, a first touch and a per-frame check into tutorial milestones and sends
 * them to the publisher's analytics. Initialize must come first: it loads the names already sent,
 * takes them out of the unsent set and subscribes. Events are mapped to a state and go through
 * TrackOnce, which drops those already sent, while TrackState sends regardless, saves the list and
 * stops listening to the session once nothing is left unsent.
 */
using System.Text.Json;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.UI.Root;
using Bellhop.Publisher;

namespace Bellhop.Game.UI.Tutorials;

/// <summary>Reports the milestones of a new player's first hours to the publisher, and remembers which it has sent.</summary>
public sealed class TutorialEventsListener : Component
{
    private const string TutorialName = "first";

    /// <summary>
    /// Starts with each state but None, so TrackOnce(None) does nothing and an event without a
    /// milestone needs no check of its own.
    /// </summary>
    private readonly HashSet<TutorialStates> unsent = [.. Enum.GetValues<TutorialStates>().Except([TutorialStates.None])];
    private GameSession? session;
    private Tutorial tutorial = null!;
    private PrefsString savedSentStates = null!;
    /// <summary>
    /// TrackState appends without looking, so a name can stand here twice, while the unsent set
    /// simply loses the state the first time.
    /// </summary>
    private List<string> sentStates = [];

    /// <summary>The milestones; each is sent and stored under its name.</summary>
    public enum TutorialStates
    {
        None = 0,
        /// <summary>
        /// Saved names are compared with ToString(), so renaming a member makes it count as unsent
        /// for a player who has the old name stored.
        /// </summary>
        game_load = 1,
        player_move = 2,
        reception_approach = 3,
        reception_money_collect = 4,
        one_arrow_clear = 5,
        arrows_clear = 6,
        first_room_build = 7,
        cleaner_hire = 8,
        toilet_build = 9,
        toilet_paper_collect = 10,
        toilet_paper_fill = 11,
        room_upgrade = 12,
        receptionist_hire = 13,
        parking_build = 14,
        supplier_hire = 15,
        new_hotel_unlock = 16,
        restaurant_build = 17,
        restaurant_first_order_complete = 18,
    }

    public void Initialize(GameSession session, Tutorial tutorial)
    {
        this.session = session;
        this.tutorial = tutorial;
        savedSentStates = new PrefsString("sent_tutorial_states", "");
        sentStates = Parse(savedSentStates.Value);
        unsent.RemoveWhere(state => sentStates.Contains(state.ToString()));
        // Writing back at once replaces a text that Parse could not read with a valid list.
        Save();

        tutorial.EventsListener = this;
        if (tutorial.IsFirstCustomer)
        {
            // Bypasses TrackOnce, so it is sent again on each Initialize for which IsFirstCustomer
            // still holds.
            TrackState(TutorialStates.game_load);
            UIController.Instance.InputManager.OnTouchDown += OnFirstTouch;
        }

        // Tested after game_load, which may have been the last unsent state; subscribing then
        // would leave a handler with nothing to report.
        if (unsent.Count > 0)
            session.Events.Listener += OnEvent;
    }

    public void Deinitialize()
    {
        UIController.Instance.InputManager.OnTouchDown -= OnFirstTouch;
        StopListening();
    }

    public void TrackTutorialArrows(int amountLeft)
    {
        // With 2 left one_arrow_clear is sent, with 0 arrows_clear; any other count, such as 1,
        // sends nothing.
        if (amountLeft is 0 or 2)
            TrackState(amountLeft == 0 ? TutorialStates.arrows_clear : TutorialStates.one_arrow_clear);
    }

    public void TrackNewHotel() => TrackOnce(TutorialStates.new_hotel_unlock);

    /// <summary>Sends a milestone, whether or not it was sent before.</summary>
    public void TrackState(TutorialStates state)
    {
        PublisherSdk.Analytics.TutorialStep(TutorialName, state.ToString());
        sentStates.Add(state.ToString());
        Save();
        unsent.Remove(state);
        if (unsent.Count == 0)
            StopListening();
    }

    protected override void OnUpdate()
    {
        // The session is null until Initialize, and so is the tutorial, which must not be read
        // before then. Once the approach is sent, the second test ends the polling.
        if (session is null || !unsent.Contains(TutorialStates.reception_approach))
            return;

        if (tutorial.Reception is { HasConcierges: true })
            TrackState(TutorialStates.reception_approach);
    }

    private static List<string> Parse(string json)
    {
        try
        {
            // An empty string means nothing was saved, and the JSON literal null deserializes to
            // null; both give an empty list.
            return json.Length == 0 ? [] : JsonSerializer.Deserialize(json, SentMilestonesJson.Default.ListString) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("The list of reported tutorial steps is unreadable and starts anew.");
            return [];
        }
    }

    private void Save() => savedSentStates.Value = JsonSerializer.Serialize(sentStates, SentMilestonesJson.Default.ListString);

    private void StopListening()
    {
        // May run again after TrackState has already called it, because removing a handler that is
        // not attached does nothing.
        session?.Events.Listener -= OnEvent;
    }

    private void OnFirstTouch(Touch2DEvent touch)
    {
        // Unsubscribes first, so that only one touch after Initialize is reported.
        UIController.Instance.InputManager.OnTouchDown -= OnFirstTouch;
        TrackState(TutorialStates.player_move);
    }

    private void OnEvent(IEvent evt) => TrackOnce(evt switch
    {
        CurrencyChangeEvent money when money.Place == Analytics.MoneySourceTarget.Reception.ToPlace() =>
            TutorialStates.reception_money_collect,
        UnlockRoomEvent unlocked => MilestoneOf(unlocked.Upgrader),
        AnalyticsItemUpgrade { Type: "cleaner" } => TutorialStates.cleaner_hire,
        AnalyticsItemUpgrade { Type: "reception" } => TutorialStates.receptionist_hire,
        AnalyticsItemUpgrade { Type: "supplier" } => TutorialStates.supplier_hire,
        ItemTransferEvent transfer => (transfer.FromHolder.HolderType, transfer.ToHolder.HolderType) switch
        {
            (ItemsHolderType.Shelf, ItemsHolderType.Player) => TutorialStates.toilet_paper_collect,
            (ItemsHolderType.Player, ItemsHolderType.ToiletCabin) => TutorialStates.toilet_paper_fill,
            _ => TutorialStates.None,
        },
        RestaurantOrderStateEvent { IsActive: false } => TutorialStates.restaurant_first_order_complete,
        _ => TutorialStates.None,
    });

    /// <summary>
    /// The order of the arms matters. While first_room_build is unsent, a Room gives that state
    /// even at level 2; afterwards a Room or RoomRw gives room_upgrade from level 2 on, and None at
    /// level 1.
    /// </summary>
    private TutorialStates MilestoneOf(BaseUpgrader upgrader) => upgrader.UpgradeEventType switch
    {
        UpgradeEventType.Room when unsent.Contains(TutorialStates.first_room_build) => TutorialStates.first_room_build,
        UpgradeEventType.Toilet => TutorialStates.toilet_build,
        UpgradeEventType.Room or UpgradeEventType.RoomRw when upgrader.Level >= 2 => TutorialStates.room_upgrade,
        UpgradeEventType.Parking => TutorialStates.parking_build,
        UpgradeEventType.Restaurant => TutorialStates.restaurant_build,
        _ => TutorialStates.None,
    };

    private void TrackOnce(TutorialStates state)
    {
        if (unsent.Contains(state))
            TrackState(state);
    }
}
