/*
 * Guards the saved game: its exact JSON, what survives a relaunch or an abrupt end, and how
 * damaged or older records are repaired. TestProgress launches the game data on a PreferenceStore,
 * and handing the same store or medium to a second one plays the next start. Tests change data
 * through GameData and compare either what it reads back or the raw text in Prefs.
 */
using System.Text.Json.Nodes;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Customization;
using TransportType = Bellhop.Game.Monetization.Transports.TransportController.TransportType;

namespace Bellhop.Tests.Game.Core.Progress;

public sealed class SaveRecordTests
{
    /// <summary>
    /// Parsed anew at each use from the stored text, so it shows what was really written and not
    /// what GameData holds in memory.
    /// </summary>
    private static JsonNode Stored => JsonNode.Parse(Prefs.GetString("savedGame"))!;

    [Fact]
    public void TheFirstLaunchWritesTheRecordInItsStoredFormat()
    {
        using var game = new TestProgress();

        // Line breaks are only for reading and are removed before the comparison. Everything else
        // counts, including the order and spelling of the members, because existing saves use
        // them.
        var hotels = Enumerable.Range(1, 3).Select(id => $$"""
            {"version":1,"Id":{{id}},"UpgradeLevel":0,"StartsCount":0,"TimeHotelWasLeft":"","conciergeLevel":0,"cleanerLevel":0,
            "conciergeCanCollectMoney":false,"cleanerCanCollectMoney":false,"unlockConcierge":[],"unlockCleaner":[],
            "unlockItems":[],"unlockedSuppliers":[],"unlockedCleaners":[],"unlockedRooms":[],"unlockedData":[],
            "unlockedTransport":[],"unlockedCustomize":[]}
            """);
        var expected = $$"""
            {"unlockedHotels":[1],"HotelData":[{{string.Join(',', hotels)}}],
            "unlockedTransport":null,"permanentTransport":0,"playerSkin":1}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), Prefs.GetString("savedGame"));
        // The record is the only text preference that a first launch leaves behind.
        Assert.Equal(["savedGame"], Prefs.Store.Values.Strings.Keys);
    }

    /// <summary>
    /// Each case looks at one member of the same record. Both room variations are kept in order, 2
    /// then 0; a repeated supplier keeps one entry at its latest level; and of two beds chosen in
    /// turn both stay listed, but only the last is in use.
    /// </summary>
    [Theory]
    [InlineData("unlockedRooms", """[{"roomId":"zone_1.room_02","roomLevel":2,"usedItemsSequence":[2,0]}]""")]
    [InlineData("unlockedSuppliers", """[{"cleanerId":"waiter","level":2}]""")]
    [InlineData("unlockedData", """[{"Id":"zone_1.toilet","costs":[{"Price":[{"currency":0,"value":32.5}]}]}]""")]
    [InlineData("unlockedCustomize",
        """[{"targetType":2,"type":2,"id":1,"isUsed":false},{"targetType":2,"type":2,"id":3,"isUsed":true}]""")]
    public void NestedRecordsKeepTheirFormatOverARelaunch(string member, string json)
    {
        using var game = new TestProgress();
        var data = game.Data;
        data.UpgradeRoom("zone_1.room_02", 1, 2);
        data.UpgradeRoom("zone_1.room_02", 2, 0);
        data.UpgradeSupplier("waiter", 1);
        data.UpgradeSupplier("waiter", 2);
        // The payment is made on the returned cost itself. That it is found in the record
        // afterwards shows that GetRoomUnlockData hands out the record's own object, so callers
        // change the save through it.
        data.GetRoomUnlockData("zone_1.toilet").Costs[0].Decrease(12.5f);
        data.CurrentHotel.SetUseCustomize(CustomizeTargetType.Room, CustomizationItemType.Bed, 1);
        data.CurrentHotel.SetUseCustomize(CustomizeTargetType.Room, CustomizationItemType.Bed, 3);
        data.Save();

        game.Launch();

        Assert.Equal(json, Stored["HotelData"]![0]![member]!.ToJsonString());
    }

    [Fact]
    public void ACostOnceAskedForIsNotReachedByANewBalance()
    {
        var store = new PreferenceStore();
        using (var before = new TestProgress(store))
        {
            // Asking is enough to fix the price in the record. Zone_3 is not asked for here, so it
            // takes the new price of 1 below while zone_2 stays at 590.
            before.Data.GetRoomUnlockData("zone_2");
            before.Data.Dirty();
        }

        using var game = new TestProgress(store, remote =>
            remote.PricesBalance = """{"Hotel_1":[{"id":"zone_2","prices":[1]},{"id":"zone_3","prices":[1]}]}""");

        Assert.Equal(590, game.Data.GetRoomUnlockData("zone_2").Costs[0].MaxValue());
        Assert.Equal(1, game.Data.GetRoomUnlockData("zone_3").Costs[0].MaxValue());
    }

    [Fact]
    public void ASnapshotHoldsTheMoneyTogetherWithWhatItBought()
    {
        var disk = new MemoryMedium();
        // Only the medium is shared with the second start, so that start sees just what was
        // written to it.
        using (var killed = new TestProgress(new PreferenceStore(disk)))
        {
            killed.Data.Wallet.SetValue(Currency.Dollar, 3);
            killed.Data.UnlockItem("zone_2");
            killed.Data.Dirty();
            // Runs slightly past the snapshot interval and then abandons the engine, so the data
            // found next must come from the snapshot and not from an orderly shutdown. Money and
            // item are checked together, since one without the other would give away or lose a
            // purchase.
            killed.Test.Run(PreferenceStore.SnapshotSeconds + 0.1f);
            killed.Test.Engine.Abandon();
        }

        using var game = new TestProgress(new PreferenceStore(disk));

        Assert.Equal(3, game.Data.Wallet.GetValue(Currency.Dollar));
        Assert.True(game.Data.IsUnlockedItem("zone_2"));
    }

    /// <summary>
    /// The first two latest records are cut short or null, so level 4 comes from the one before. In
    /// the third case neither can be used and the game begins anew at level 0.
    /// </summary>
    [Theory]
    [InlineData("""{"HotelData":[{"Id":1,"UpgradeLevel":4}]}""", "{\"HotelData\":[", 4)]
    [InlineData("""{"HotelData":[{"Id":1,"UpgradeLevel":4}]}""", "null", 4)]
    [InlineData("garbage", """{"HotelData":7}""", 0)]
    public void AnUnreadableRecordIsKeptAndTheOneBeforeIsUsed(string previous, string latest, int level)
    {
        var disk = new MemoryMedium();
        var earlier = new PreferenceStore(disk);
        using (new TestEngine(preferences: earlier))
        {
            earlier.Set("savedGame", previous);
            // Without this flush the second Set would replace the first before it was written, and
            // there would be no earlier record to fall back on.
            earlier.Flush();
            earlier.Set("savedGame", latest);
        }

        using var game = new TestProgress(new PreferenceStore(disk));

        Assert.Equal(level, game.Data.HotelLevel);
        // The unreadable text is kept word for word under a key of its own, so starting from the
        // older record does not destroy it.
        Assert.Equal(latest, Prefs.GetString("savedGame_damaged"));
        Assert.Contains(game.Test.Log.Lines, line => line.Contains("savedGame_damaged"));
    }

    [Fact]
    public void HolesInARecordAreMended()
    {
        var store = new PreferenceStore();
        // A hotel that does not exist; the game falls back to Hotel_1.
        store.Set("currentHotelId", "Hotel_9");
        store.Set("savedGame", """
            {"unlockedHotels":null,"playerSkin":9,"HotelData":[null,{"Id":1,"UpgradeLevel":-2,"conciergeLevel":-1,
            "TimeHotelWasLeft":null,"unlockItems":[null,"zone_2"],"unlockedSuppliers":null,"unlockedTransport":null,
            "unlockedRooms":[{"roomId":"zone_2","usedItemsSequence":null}],
            "unlockedData":[{"Id":"zone_2","costs":[{"Price":null}]}]}]}
            """);

        using var game = new TestProgress(store);
        var data = game.Data;

        Assert.Equal("Hotel_1", data.CurrentHotelId.Value);
        Assert.Equal([HotelId.Hotel_1], data.GetUnlockedHotels());
        // Negative levels become 0, an unknown skin becomes the default, and the null among the
        // items is dropped while its neighbour stays.
        Assert.Equal((0, 0), (data.HotelLevel, data.CurrentHotel.ConciergeLevel));
        Assert.Equal(PlayerSkinType.PlayerSkinDefault, data.GetPlayerSkin());
        Assert.Equal(["zone_2"], data.CurrentHotel.UnlockItems);
        Assert.Empty(data.GetRoomUpgrades("zone_2")!.UsedItemsSequence);
        // A cost without a price is filled from the balance again, giving 590.
        Assert.Equal(590, data.GetRoomUnlockData("zone_2").Costs[0].MaxValue());
        Assert.Equal(0, data.GetAllHotelIncome(HotelId.Hotel_1));
        // The null entry is gone and the missing hotels are added, which makes three again.
        Assert.Equal(3, Stored["HotelData"]!.AsArray().Count);
        Assert.Null(Stored["HotelData"]![0]!["unlockedTransport"]);
    }

    [Fact]
    public void ChoicesForEveryHotelAreWrittenAtOnceAndAnUnchangedOneIsNot()
    {
        using var game = new TestProgress();
        var data = game.Data;
        // The level serves as a probe: it is changed in memory only and reaches the store when
        // some call writes the whole record.
        data.CurrentHotel.UpgradeLevel = 3;

        data.SetPlayerSkin(PlayerSkinType.PlayerSkinDefault);
        data.SetPermanentTransport(TransportType.None);
        // Both choices equal what is already set, so nothing was written and the stored level is
        // still 0.
        Assert.Equal(0, Level());

        data.SetPlayerSkin(PlayerSkinType.PlayerSkinGold);
        Assert.Equal((3, 2), (Level(), (int)Stored["playerSkin"]!));

        data.UnlockTransport(TransportType.Pony);
        data.CurrentHotel.UpgradeLevel = 4;
        data.UnlockTransport(TransportType.Pony);
        // Unlocking Pony twice leaves one entry, but the second call writes too: level 4 was set
        // between the two and is in the store.
        Assert.Equal((4, $"[{(int)TransportType.Pony}]"), (Level(), Stored["unlockedTransport"]!.ToJsonString()));

        data.CurrentHotel.UpgradeLevel = 5;
        data.UnlockHotel(HotelId.Hotel_2);
        data.CurrentHotel.UpgradeLevel = 6;
        data.UnlockHotel(HotelId.Hotel_2);
        // Here the repeated unlock writes nothing, so the store still has level 5 from the first
        // call and not 6.
        Assert.Equal((5, "[1,2]"), (Level(), Stored["unlockedHotels"]!.ToJsonString()));

        static int Level() => (int)Stored["HotelData"]![0]!["UpgradeLevel"]!;
    }

    [Fact]
    public void TransportsOfAnOlderRecordMoveToTheRoot()
    {
        var store = new PreferenceStore();
        // Both places hold a list. The hotel's 2 and 3 replace the 1 at the root, they are not
        // merged with it, and the hotel's own member is then null.
        store.Set("savedGame", """{"unlockedTransport":[1],"HotelData":[{"Id":1,"unlockedTransport":[2,3]}]}""");

        using var game = new TestProgress(store);

        Assert.Equal("[2,3]", Stored["unlockedTransport"]!.ToJsonString());
        Assert.Null(Stored["HotelData"]![0]!["unlockedTransport"]);
    }
}
