/*
 * Damages the save, the remote texts or the remote numbers, and requires the game still to reach a
 * hotel that can be played. The save tests change a copy from DamagedGame.Save before Start, while
 * the remote ones work through the callbacks that Start passes on. AssertPlayable fails on logged
 * errors, so damage may be reported only in milder lines; the test that expects an error takes it
 * first. The last test leaves the save alone and overflows a star reward instead.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Reliability;

/// <summary>Whatever is found in the store or comes from the publisher, the real game reaches a playable hotel.</summary>
public sealed class DamagedValueTests
{
    /// <summary>
    /// WithinTheRecord splits this at the spaces, so each name must match a member of the record
    /// exactly.
    /// </summary>
    private const string Counts =
        "UpgradeLevel StartsCount conciergeLevel cleanerLevel roomLevel level playerSkin permanentTransport";

    // Each row damages every key at once. The record stays whole, or nothing would be built to read the other keys.
    [Theory]
    [InlineData(-1, -5f, "")]
    [InlineData(1, 0.4f, "{broken")]
    [InlineData(2, float.NaN, "null")]
    [InlineData(7, float.PositiveInfinity, "[null]")]
    [InlineData(int.MinValue, float.NegativeInfinity, """{"a":null}""")]
    [InlineData(int.MaxValue, float.MaxValue, "\"9999-12-31T23:59:59Z\"")]
    public void UnderEveryKey(int whole, float real, string text)
    {
        var intact = DamagedGame.Save();
        var save = new PreferenceValues
        {
            Ints = intact.Ints.ToDictionary(stored => stored.Key, _ => whole),
            Floats = intact.Floats.ToDictionary(stored => stored.Key, _ => real),
            Strings = intact.Strings.ToDictionary(stored => stored.Key, _ => text),
        };
        save.Strings[DamagedGame.RecordKey] = intact.Strings[DamagedGame.RecordKey];

        using var game = DamagedGame.Start(save);

        game.AssertAllHotelsPlayable();
    }

    [Fact]
    public void OfTheWrongKindUnderEveryKey()
    {
        var intact = DamagedGame.Save();

        // The kinds are rotated: float keys hold whole numbers, string keys hold floats, and
        // whole-number keys hold strings. The record's own key is a string key, so it now holds 3f
        // and the game finds no record text.
        using var game = DamagedGame.Start(new PreferenceValues
        {
            Ints = intact.Floats.ToDictionary(stored => stored.Key, _ => 3),
            Floats = intact.Strings.ToDictionary(stored => stored.Key, _ => 3f),
            Strings = intact.Ints.ToDictionary(stored => stored.Key, _ => "3"),
        });

        game.AssertAllHotelsPlayable();
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"unlockedHotels":[1,2],"HotelData":[{"Id":""")]
    public void InPlaceOfTheRecord(string text)
    {
        var save = DamagedGame.Save();
        save.Strings[DamagedGame.RecordKey] = text;

        using var game = DamagedGame.Start(save);

        game.AssertPlayable();
    }

    [Theory]
    [InlineData(Counts, "-1")]
    [InlineData(Counts, "2147483647")]
    [InlineData("unlockedHotels unlockConcierge unlockCleaner unlockedTransport usedItemsSequence", "[1,1,0,-4,99]")]
    [InlineData("unlockItems unlockedSuppliers unlockedCleaners unlockedRooms unlockedData unlockedCustomize", "[null]")]
    [InlineData("unlockedHotels unlockConcierge unlockItems usedItemsSequence Price TimeHotelWasLeft cleanerId", "null")]
    [InlineData("unlockedCustomize", """[{"targetType":1,"type":1,"id":99,"isUsed":true},{"type":99,"isUsed":true}]""")]
    [InlineData("roomId cleanerId TimeHotelWasLeft", "\"unknown\"")]
    [InlineData("HotelData", """[{"Id":9},{"Id":3},{"Id":3}]""")]
    [InlineData("costs", """[{"Price":[{"currency":0,"value":0}]}]""")]
    [InlineData("currency value", "-1")]
    [InlineData("value", "3e38")]
    public void WithinTheRecord(string members, string json)
    {
        var save = DamagedGame.Save();
        var record = JsonNode.Parse(save.Strings[DamagedGame.RecordKey])!;
        // Members are replaced in the order given, each in the tree that the earlier ones left. A
        // member that holds another one must therefore come after it in the row, or the inner one
        // may no longer be found.
        foreach (var member in members.Split(' '))
        {
            // ToList finishes the lazy walk before the assignments below change the tree it walks
            // through.
            var owners = ObjectsIn(record).Where(owner => owner.ContainsKey(member)).ToList();
            // A name that no longer occurs in the record would otherwise leave the row testing
            // nothing.
            Assert.NotEmpty(owners);
            // The value is parsed anew for each owner because a JsonNode can have only one parent.
            // The text null parses to a null reference, which is stored as a JSON null.
            owners.ForEach(owner => owner[member] = JsonNode.Parse(json));
        }

        save.Strings[DamagedGame.RecordKey] = record.ToJsonString();

        using var game = DamagedGame.Start(save);

        game.AssertPlayable();
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Hotel_3":[null],"RoomSettings":[null,[]],"1":-5}""")]
    [InlineData("""{"Hotel_3":[{"id":"zone_1","pri""")]
    public void InPlaceOfTheRemoteTexts(string text)
    {
        using var game = DamagedGame.Start(
            DamagedGame.Save(), config => config.PricesBalance = config.CustomBalance = config.SoftOfferBalance = text);

        // The complaint is looked for among all lines, and AssertPlayable then rejects errors, so
        // a bad remote text must be reported without one.
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Problem filling "));
        game.AssertPlayable();
    }

    [Fact]
    public void InTheBalanceThatTheRemotePricesFill()
    {
        // Nothing is wrong with the text: the failure comes of the balance, and is the game's own.
        using var game = DamagedGame.Start(DamagedGame.Save(), onLaunched: _ =>
            AssetLoader.Get<GameData>(GameData.AssetKey).Balance.Find(HotelId.Hotel_1)!.RoomUnlockData
                .Single(item => item.Id.ToLowerInvariant() == "zone_1.room_02").Costs[^1].Price.Clear());

        Assert.StartsWith("Problem filling prices: ", Assert.Single(game.Log.TakeErrors()));
        game.AssertPlayable();
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("NaN")]
    [InlineData("3e38")]
    [InlineData("2147483647")]
    public void InTheLastFigureOfEveryRemoteRow(string figure)
    {
        using var game = DamagedGame.Start(DamagedGame.Save(), config =>
        {
            // Replaces the last quoted figure of a row, even when one capitalised word follows it.
            // With NaN, ["3", "12.5", "Cash"] becomes ["3", "NaN", "Cash"]; the 3 stays because
            // another figure follows it.
            config.CustomBalance = Regex.Replace(config.CustomBalance, """(?<=")[\d.]+(?="\s*(,\s*"[A-Z]\w+"\s*)?\])""", figure);
            // Only a number right before a closing bracket matches, so with -1 the row [10, 250]
            // becomes [10, -1].
            config.PricesBalance = Regex.Replace(config.PricesBalance, @"\d+(?=\s*\])", figure);
            // Here the figures are members of objects, so every number right after a colon is
            // replaced.
            config.SoftOfferBalance = Regex.Replace(config.SoftOfferBalance, @"(?<=:\s*)\d+", figure);
        });

        // The intact save leaves zone_2 locked, so opening it makes the game build and price
        // something new under the damaged figures.
        game.Upgrader("zone_2").Upgrade(isImmediate: false, force: false);

        game.AssertPlayable();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void InEveryRemoteNumber(int number)
    {
        using var game = DamagedGame.Start(DamagedGame.Save(), config =>
        {
            // Reflection brings in int settings added later without a change here. Properties of
            // other types keep their values, and an int property without a setter would make
            // SetValue throw.
            foreach (var setting in config.GetType().GetProperties().Where(setting => setting.PropertyType == typeof(int)))
                setting.SetValue(config, number);
        });

        game.AssertPlayable();
    }

    [Fact]
    public void AnAbsurdStarRewardFliesAsAHandful()
    {
        using var game = TestInn.Start();
        var objects = game.Engine.Census.Objects;

        game.Session.CollectStars(1, default, "room", 1);
        // With one star already collected, a plain sum would wrap round: 1 + 2147483647 gives
        // -2147483648. The count must stop at int.MaxValue instead.
        game.Session.CollectStars(int.MaxValue, default, "room", 1);

        // The range covers the objects created by both calls together, so the number of flying
        // stars cannot follow the size of the reward.
        Assert.InRange(game.Engine.Census.Objects - objects, 2, 200);
        Assert.Equal(int.MaxValue, game.Data.CurrentHotel.StartsCount);
    }

    /// <summary>
    /// Walks the tree depth first and yields the objects nested in a member before the object that
    /// holds them. Plain values and nulls yield nothing.
    /// </summary>
    private static IEnumerable<JsonObject> ObjectsIn(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => ObjectsIn(member.Value)).Append(members),
        JsonArray items => items.SelectMany(ObjectsIn),
        _ => [],
    };
}
