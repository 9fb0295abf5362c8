/*
 * Runs a completely built hotel for half an hour of game time without input, while watchers look
 * for broken invariants, stuck characters and slow supplies.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Tests.Content.Hotels;

public sealed class StaffedHotelTests
{
    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void LeftAloneForHalfAnHourEveryFacilityKeepsEarning(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);
        game.BuildEverything();
        Invariants.Watch(game);
        _ = new StuckWatcher(game) { IsFullyStaffed = true };
        var supplies = new SupplyWatcher(game);
        var tills = game.All<EarningObject>();

        // Measuring each ten minutes separately catches a till that earns at first and then stops.
        for (var third = 0; third < 3; third++)
        {
            var before = tills.ToDictionary(till => till, till => till.MoneyStack.Total);
            game.Run(10 * 60);
            Assert.Empty(tills.Where(till => till.MoneyStack.Total <= before[till]).Select(till => till.Id));
        }

        // The lower bound shows that the watcher did observe waiting, so an idle watcher cannot
        // pass.
        Assert.InRange(supplies.LongestWaitSeconds, 1, 120);
    }
}
