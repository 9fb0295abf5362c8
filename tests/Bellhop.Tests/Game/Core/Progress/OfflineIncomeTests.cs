/*
 * Checks what a hotel earns while the player is away. Build puts rooms, a concierge and items into
 * the record, LeaveFor sets the absence, and GameData then turns the seconds between leaving and
 * the last save into money stored per object. The last test goes through a real launch instead,
 * with both times given as text.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Tests.Game.Core.Progress;

public sealed class OfflineIncomeTests : IDisposable
{
    /// <summary>
    /// Part of the preference key, which joins MoneyOn_, this path and the hotel's name.
    /// </summary>
    private const string Reception = "Lobby.Reception";

    private readonly TestProgress game = new();

    private GameData Data => game.Data;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At level 1 a room brings about 5 in 100 seconds, so two bring 10. In 10 seconds each has
    /// about 0.5, which rounds to 0 per room; rounding the sum of three would have given 2. A
    /// negative absence earns nothing.
    /// </summary>
    [Theory]
    [InlineData(2, true, 100, 10)]
    [InlineData(3, true, 10, 0)]
    [InlineData(2, false, 100, 0)]
    [InlineData(2, true, -100, 0)]
    public void EachRoomEarnsItsRoundedRentWhileAConciergeIsHired(int rooms, bool hasConcierge, int seconds, float earned)
    {
        Build(rooms, hasConcierge);
        LeaveFor(seconds);

        Data.FillHotelIncome(HotelId.Hotel_1);

        // The fallback of -1 means that even an income of 0 has to be written. The leaving time is
        // cleared in each case too, so the same absence is not counted twice.
        Assert.Equal(earned, Prefs.GetFloat("MoneyOn_Lobby.Reception_Hotel_1", -1));
        Assert.Empty(Data.CurrentHotel.TimeHotelWasLeft);
    }

    /// <summary>
    /// In 100 seconds six rooms bring 30 and parking 70, with a limit of 3000 in all. From 2950
    /// only 50 fit, shared 30 to 70: 15 and 35. From 2900 everything fits. A store of 5000 is above
    /// the limit, so it does not grow, but it is not cut either.
    /// </summary>
    [Theory]
    [InlineData(2950, 2965, 35)]
    [InlineData(2900, 2930, 70)]
    [InlineData(5000, 5000, 0)]
    public void GrowthIsSharedOutUpToTheLimit(float stored, float atReception, float atParking)
    {
        Build(rooms: 6, hasConcierge: true, "parking", "parker");
        game.BalanceOf(HotelId.Hotel_1).FindPassiveIncome(UpgradeEventType.Parking, 1)!.Income = 0.7f;
        BaseObject.SetStoredMoney(Reception, "Hotel_1", stored);
        LeaveFor(100);

        Assert.Equal([atReception, atParking], Data.CalculatePassiveIncome(HotelId.Hotel_1).Values);
    }

    [Fact]
    public void CollectingEmptiesOnlyWhatWasPaidOut()
    {
        Build(rooms: 0, hasConcierge: false, "zone_1.toilet");
        BaseObject.SetStoredMoney(Reception, "Hotel_1", 40);
        BaseObject.SetStoredMoney("zone_1.toilet", "Hotel_1", 25);
        LeaveFor(100);
        // The toilet's 25 are left out as long as no supplier is hired, so the reset pays out and
        // empties only the reception's 40. Once there is a supplier, the untouched 25 count, with
        // 10 more from the second absence.
        Assert.Equal(40, Data.GetAllHotelIncome(HotelId.Hotel_1));

        Data.ResetHotelSavedMoney(HotelId.Hotel_1);
        Data.UpgradeSupplier("supplier", 1);
        LeaveFor(100);

        Assert.Equal(25 + 10, Data.GetAllHotelIncome(HotelId.Hotel_1));
    }

    /// <summary>
    /// The two times are 100 seconds apart, which gives two rooms the same 10 as above. If either
    /// cannot be read, nothing is added.
    /// </summary>
    [Theory]
    [InlineData("\"2030-01-01T10:00:00Z\"", "\"2030-01-01T10:01:40.0000000Z\"", 10)]
    [InlineData("\"2030-01-01T10:00:00Z\"", "yesterday", 0)]
    [InlineData("\"soon\"", "\"2030-01-01T10:01:40Z\"", 0)]
    public void ALaunchAddsOnlyTheTimeUpToTheLastSave(string leftAt, string savedAt, float earned)
    {
        Build(rooms: 2, hasConcierge: true);
        Data.CurrentHotel.TimeHotelWasLeft = leftAt;
        // Hotel_1 must not be the current hotel at launch, so that it counts as one that was left.
        Data.SwitchCurrentHotel("Hotel_2");
        Data.SaveNow();
        // Set after SaveNow, so that this time is the one the launch reads.
        Prefs.SetString("LastTimeGameSaved", savedAt);

        game.Launch();

        Assert.Equal(earned, BaseObject.GetStoredMoney(Reception, "Hotel_1"));
    }

    private void Build(int rooms, bool hasConcierge, params string[] items)
    {
        for (var i = 0; i < rooms; i++)
            Data.UpgradeRoom($"room_{i}", level: 1, variationNumber: 0);
        if (hasConcierge)
            Data.UnlockConcierge(ConciergeId.Reception_1);
        Array.ForEach(items, Data.UnlockItem);
    }

    private void LeaveFor(int seconds)
    {
        Data.SaveHotelLeftTime(HotelId.Hotel_1, wasLeft: true);
        // A negative number puts the last save before the departure. The property is static, so
        // each call replaces the time set by the one before.
        HotelsController.GameSavedTime = Time.UtcNow.AddSeconds(seconds);
    }
}
