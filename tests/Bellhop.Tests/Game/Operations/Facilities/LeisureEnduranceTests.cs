/*
 * Runs two fully built hotels for half an hour of game time and checks that the resting area,
 * restaurant and bar keep earning.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Tests.Game.Operations.Facilities;

public sealed class LeisureEnduranceTests
{
    [Theory]
    [InlineData(HotelId.Hotel_2, "swimmingpool")]
    [InlineData(HotelId.Hotel_3, "firezone")]
    public void Fully_staffed_every_facility_earns_in_every_five_minutes_of_half_an_hour(HotelId hotel, string restingArea)
    {
        using var game = Patrons.Open(hotel);
        game.BuildEverything();
        _ = new StuckWatcher(game) { IsFullyStaffed = true };
        string[] ids = [restingArea, "restaurant", "bar"];

        // Money is compared with the start of each period rather than of the run, so a facility
        // that earns early and then stalls still fails.
        for (var period = 0; period < 6; period++)
        {
            var before = ids.ToDictionary(id => id, Stored);
            game.Run(seconds: 300);
            Assert.All(ids, id => Assert.True(Stored(id) > before[id], $"{id} earned nothing in period {period}."));
        }

        float Stored(string id) => BaseObject.GetStoredMoney(id, hotel.ToString());
    }
}
