/*
 * Listens to the session's event bus and sends each kind of event on to the publisher's analytics.
 * OnEvent sorts the events: ticket changes, stars, upgrades, zones and offers are reported at
 * once, while dollar changes are gathered in MoneyRuns and items on sale are timed in ChunkLog.
 * Those two depend on OnUpdate to move their clocks. Initialize must come before any of this, and
 * Deinitialize must be called before Initialize gets another session. The level counters live in
 * preferences and are not tied to a session.
 */
using System.Text.Json;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.UI.Stars;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>Turns the open hotel's events into reports to the publisher. One lives for the whole run.</summary>
public sealed class Analytics : Component
{
    /// <summary>Seconds between two advances of the chunks' timers.</summary>
    public const float TrackChunksTimer = 3;

    /// <summary>Seconds of quiet after which a place's summed money change is sent.</summary>
    public const float TimeToStopMoneyFlow = 0.5f;

    /// <summary>
    /// The strings are the keys of saved values; under a changed key the counter would begin again
    /// at its default.
    /// </summary>
    private readonly PrefsInt level = new("Level", 0);
    private readonly PrefsInt zonesLevel = new("ZonesLevel", 1);
    private readonly PrefsString lastZoneId = new("LastZoneId", "");
    private readonly ChunkLog chunks = new();
    private readonly MoneyRuns moneyRuns = new();
    private GameSession? session;
    private bool wasInitialized;

    /// <summary>Where money comes from or goes to. The numbers are fixed; the names, in lower case, are reported.</summary>
    public enum MoneySourceTarget
    {
        None = 0,
        Reception = 1,
        Tips = 2,
        Rw_Button = 3,
        Toilet = 4,
        Stars_Popup = 5,
        Parking = 6,
        Tips_Vip = 7,
        Instant_Offer = 8,
        Hotel_Income_Collect = 9,
        Restaurant_Table = 10,
        Vending = 11,
        Pool = 12,
        Bar = 13,
        FireZone = 14,
        Zone_Upgrade = 50,
        Room_Upgrade = 51,
        Cleaner_Upgrade = 52,
        Reception_Upgrade = 53,
        Toilet_Upgrade = 54,
        Supplier_Upgrade = 55,
        Parking_Upgrade = 56,
        Parker_Upgrade = 57,
        Elevator_Upgrade = 58,
        Restaurant_Upgrade = 59,
        Waiter_Upgrade = 60,
        Vending_Upgrade = 61,
        Sunbed_Upgrade = 62,
        Pool_Upgrade = 63,
        PoolCleaner_Upgrade = 64,
        Bar_Upgrade = 65,
        Barman_Upgrade = 66,
        Fire_Zone_Upgrade = 67,
        Fireplace_Upgrade = 68,
        Lumberjack_Upgrade = 69,
        Rewarded_Video = 70,
    }

    /// <summary>The number of paid unlocks and hires so far, in all hotels.</summary>
    public int Level => level.Value;

    /// <summary>
    /// Starts at 1 and rises with each unlocked zone. Such an unlock also raises Level.
    /// </summary>
    public int ZonesLevel => zonesLevel.Value;

    /// <summary>
    /// The number the next chunk will get, not that of one already open.
    /// </summary>
    public int SublevelNumber => chunks.NextNumber;

    private static IPublisherAnalytics Sdk => PublisherSdk.Analytics;

    public void Initialize(GameSession gameSession)
    {
        wasInitialized = true;
        // Deinitialize can only detach from the session held here, so the previous one must be
        // detached before it is replaced.
        session = gameSession;
        session.Events.Listener += OnEvent;
    }

    /// <summary>Stops listening. Counters, open chunks and unsent money stay.</summary>
    public void Deinitialize() => session?.Events.Listener -= OnEvent;

    // The chunks kept from the last run wait for the first hotel: the loading before it is no time on sale.
    protected override void OnUpdate()
    {
        // Stays true after Deinitialize, so money still waiting between two hotels is sent and
        // open chunks go on ageing.
        if (!wasInitialized)
            return;

        moneyRuns.Advance(Time.Delta);
        chunks.Advance(Time.Delta);
    }

    private static void TrackUpgrade(AnalyticsItemUpgrade upgrade)
    {
        // The serializer writes property names in camel case, so a premium flag of 1 and design 2
        // give {"premiumUpgrade":1,"design":2}. Renaming the record's parameters changes the
        // report.
        var info = new UpgradeInfo(upgrade.IsPremium, upgrade.Design);
        var details = JsonSerializer.Serialize(info, AnalyticsJson.Default.UpgradeInfo);
        Sdk.Event("open_upgrade", upgrade.Level, upgrade.MoneySpent, upgrade.Type, details);
    }

    private static void TrackZone(ZoneStateEvent zone)
    {
        // Special pool zones are reported as "towels", to tell them from the pool's general zone;
        // other kinds use their own name in lower case.
        var name = zone is { Type: UpgradeEventType.Pool, IsSpecial: true } ? "towels" : zone.Type.ToLowerName();
        if (zone.IsAlertActive)
            Sdk.Event(zone.IsSpecial ? "specialZone_alert" : "generalZone_alert", name);
        else
            Sdk.Event(zone.IsSpecial ? "specialZone_fulfill" : "generalZone_fulfill", zone.Player ? 0 : 1, 0, name);
    }

    private static void TrackOffer(AnalyticsRewardOfferEvent offer)
    {
        // A state without a report name yields null and is dropped. The price loses its fraction:
        // 12.9 is sent as 12.
        var name = offer.State switch
        {
            RewardOfferState.OfferShown => "rewarded_offer_alert",
            RewardOfferState.OfferClick => "rewarded_offer_click",
            RewardOfferState.OfferGet => "rewarded_offer_get",
            _ => null,
        };
        if (name is not null)
            Sdk.Event(name, (int)offer.PriceOffer, 0, offer.OfferType);
    }

    private void OnEvent(IEvent evt)
    {
        switch (evt)
        {
            // Changes of zero are left out here, so TrackMoney can take a ticket change that is
            // not positive as spending.
            case CurrencyChangeEvent { Amount: not 0 } change:
                TrackMoney(change);
                break;
            // Must stand before the general unlock case, which would match zones too. A zone
            // raises both counters but completes no chunk, because TrackAvailable opens none for
            // it. Storage unlocks match neither case.
            case UnlockRoomEvent { IsStorage: false, Upgrader.UpgradeEventType: UpgradeEventType.Zone }:
                TrackLevel();
                zonesLevel.Value++;
                break;
            case UnlockRoomEvent { IsStorage: false } unlock:
                TrackLevel();
                CompleteChunk(unlock.Upgrader);
                break;
            case StaffEvent staff:
                TrackLevel();
                CompleteChunk(staff.Upgrader);
                break;
            case ItemUpgradeUnlockedEvent available:
                TrackAvailable(available.Upgrader);
                break;
            case StarsAddEvent stars:
                Sdk.Event("stars_income", stars.Amount, stars.PreviousAmount, stars.Placement);
                break;
            case AnalyticsItemUpgrade upgrade:
                TrackUpgrade(upgrade);
                break;
            case ZoneStateEvent zone:
                TrackZone(zone);
                break;
            case AnalyticsRewardOfferEvent offer:
                TrackOffer(offer);
                break;
        }
    }

    private void TrackMoney(CurrencyChangeEvent change)
    {
        // Dollars wait to be summed per place, while tickets are reported one by one. Spending is
        // sent as a positive number: a change of -5 becomes an outcome of 5.
        if (change.Currency == Currency.Dollar)
            moneyRuns.Add(change);
        else if (change is { Currency: Currency.Ticket, Amount: > 0 })
            Sdk.HardIncome((int)change.Amount, (int)change.AmountBefore, change.Place);
        else if (change.Currency == Currency.Ticket)
            Sdk.HardOutcome((int)-change.Amount, (int)change.AmountBefore, change.Place);
    }

    private void TrackLevel()
    {
        // The counter rises first, so the level just reached is the completed one. From 7, it
        // reports 8 as completed and 9 as started.
        level.Value++;
        Sdk.LevelCompleted(Level, 0);
        Sdk.LevelStarted(Level + 1);
    }

    private void CompleteChunk(BaseUpgrader? item)
    {
        // Only the first purchase, which brings an item to level 1, ends its time on sale. A
        // missing upgrader matches nothing.
        if (item is { Level: 1 })
            chunks.Complete(ChunkKey(item), item.UpgradeEventType);
    }

    private void TrackAvailable(BaseUpgrader item)
    {
        // Zones are only remembered by key and never timed. Other items open a chunk only at level
        // 0, since later levels are upgrades of something already bought.
        if (item.UpgradeEventType == UpgradeEventType.Zone)
            lastZoneId.Value = ChunkKey(item);
        else if (item.Level == 0)
            chunks.Start(ChunkKey(item), item.UpgradeEventType);
    }

    /// <summary>
    /// The hotel's id keeps items with the same object id in different hotels apart. Start and
    /// Complete must build the same key, or a chunk would never close.
    /// </summary>
    private string ChunkKey(BaseUpgrader item) => $"{session?.Hotel.Id}_{item.LinkedObject.Id}";

    /// <summary>One place's dollar changes that have not been reported yet.</summary>
    public sealed class MoneyAnalyticsInfo(string place, float amountOnStart)
    {
        public string Place => place;

        /// <summary>
        /// The balance before the first change of the run, not before the latest.
        /// </summary>
        public float AmountOnStart => amountOnStart;

        public float ChangingAmount { get; set; }

        /// <summary>Seconds left until the sum is sent.</summary>
        public float Timer { get; set; }
    }

    /// <summary>An item on sale: its number in the order of appearance, and the seconds it has waited.</summary>
    public sealed class ChunkItemInfo
    {
        public int ItemNumber { get; set; }

        public float Timer { get; set; }
    }

    /// <summary>The details of an "open_upgrade" report.</summary>
    public sealed record UpgradeInfo(int PremiumUpgrade, int Design);
}
