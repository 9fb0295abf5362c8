/*
 * Checks one guest room, zone_1.room_01, inside a running game: its designs at each level, the
 * switch between messy and tidy spots, and the place of its locked sign. The tests drive the room
 * through its upgrader and then judge it by the mesh renderers that are active below it, so they
 * see what a player would see.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Content.Hotels.Apartments;

public sealed class GuestRoomTests
{
    private const int TriangleBudget = 2500;

    [Theory]
    [InlineData(HotelId.Hotel_1)]
    [InlineData(HotelId.Hotel_2)]
    [InlineData(HotelId.Hotel_3)]
    public void Every_card_has_a_design_of_its_own_that_can_be_cleaned_and_fits_the_budget(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel);
        game.BuildEverything();
        var room = game.Room("zone_1.room_01");
        var upgrader = room.RoomUpgrader;
        HashSet<Mesh> interiors = [];

        foreach (var (level, designs) in upgrader.ItemsToUnlockByLevel)
        {
            // Level 1 has a single design and no option data; a later level finds its cards under
            // the level before it, so level 3 reads the options stored for 2.
            var cards = level == 1 ? 1 : game.Data.RoomUpgradeData.GetOptionsByLevel(hotel, level - 1)!.Options.Count;
            Assert.Equal(cards, designs.Count);
            for (var option = 0; option < designs.Count; option++)
            {
                // Option -1 clears each level first, so the meshes gathered below belong to one
                // design alone.
                upgrader.ItemsToUnlockByLevel.ForEach(other => upgrader.ShowOption(other.Level, -1, isImmediate: true));
                upgrader.ShowOption(level, option, isImmediate: true);

                var shown = room.Owner.AllInChildren<MeshRenderer>(includeInactive: false).ConvertAll(renderer => renderer.Mesh);
                // The heaviest mesh stands for the design, and the set spans all levels, so two
                // cards that share it fail.
                Assert.True(interiors.Add(shown.MaxBy(mesh => mesh.TriangleCount)!));
                Assert.InRange(shown.Sum(mesh => mesh.TriangleCount), 1, TriangleBudget);
                Assert.Equal(3, room.GetCleaningZones().Count);
            }
        }
    }

    [Fact]
    public void Each_spot_shows_its_mess_until_it_is_cleaned_and_cleaning_never_pays_for_the_next_level()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1, new() { RemoteConfig = TestGame.WithoutOffers });
        var room = game.Room("zone_1.room_01");
        room.RoomUpgrader.ChangeActiveZoneScaleState(isShown: true, isImmediate: true);
        game.Player.TeleportTo(room.BedPosition);
        // With the pay zone shown and money in hand, an unchanged price cannot be put down to an
        // empty purse.
        game.GiveMoney(1000);
        var price = room.RoomUpgrader.NextUpgradeCost!.MaxValue();

        room.SetDirty();
        game.Step(2);
        Assert.Equal((3, 0), (Showing(CleaningSpots.Mess), Showing(CleaningSpots.Tidy)));

        game.Player.Clean(room);
        game.Step(2);
        Assert.Equal((0, 3), (Showing(CleaningSpots.Mess), Showing(CleaningSpots.Tidy)));
        Assert.Equal(price, room.RoomUpgrader.NextUpgradeCost!.MaxValue());

        int Showing(string name) =>
            room.Owner.AllInChildren<MeshRenderer>(includeInactive: false).Count(renderer => renderer.Owner.Name == name);
    }

    [Fact]
    public void The_locked_sign_of_a_later_level_stands_where_its_pay_zone_will()
    {
        using var game = TestGame.StartIn(HotelId.Hotel_1);
        var upgrader = game.Room("zone_1.room_01").RoomUpgrader;

        Assert.Equal(upgrader.UpgradeZonePoint!.Position, upgrader.LockedZone!.Position);
    }
}
