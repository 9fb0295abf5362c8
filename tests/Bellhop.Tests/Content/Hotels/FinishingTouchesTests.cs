/*
 * Covers details that a hotel could lose without blocking progress: televisions, bathroom mess,
 * lobby furniture, hallway signs, camera zones and starting tickets. The tests for each hotel
 * begin through Start, then build, level up or walk the player and compare the scene with what it
 * held before. Such earlier values must be captured first, since the later steps change the same
 * scene.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Conditions;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Characters.Cameras;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.UI.LockedZones;
using Bellhop.Game.UI.Tutorials;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>The small things that no purchase depends on, and whose absence no playthrough would notice.</summary>
public sealed class FinishingTouchesTests
{
    [Theory, EveryHotel]
    public void A_guest_room_has_a_television_that_plays_and_a_bathroom_that_gets_dirty(HotelId hotel)
    {
        using var game = Start(hotel);
        var room = game.Room("zone_1.room_02");
        game.Build(room.Id);
        var broadcast = Assert.Single(game.All<Vexo>());

        // The screen material must be used by a submesh, not merely listed on the renderer. A slot
        // beyond the list gives null instead of throwing.
        Assert.Contains(
            room.Owner.AllInChildren<MeshRenderer>(includeInactive: false),
            set => set.Mesh.SubMeshes.ToArray()
                .Any(part => set.Materials.ElementAtOrDefault(part.Slot) == broadcast.TvMaterial));
        // Waiting for one picture and then the other proves that the screen alternates; a single
        // wait could be met by the picture it started with.
        game.RunUntil(() => broadcast.TvMaterial.Texture == broadcast.Image2, seconds: 6);
        game.RunUntil(() => broadcast.TvMaterial.Texture == broadcast.Image1, seconds: 6);

        var bathroom = Assert.Single(room.GetCleaningZones().OfType<BathroomCleaningZone>());
        // Counted before the bathroom gets dirty, because the room may already have emitters of
        // its own.
        var effects = room.Owner.AllInChildren<ParticleEmitter>(includeInactive: false).Count;
        bathroom.SetDirty();
        game.Step(5);
        Assert.True(room.Owner.AllInChildren<ParticleEmitter>(includeInactive: false).Count > effects);
    }

    [Theory, EveryHotel]
    public void The_lobby_gains_its_furniture_and_changes_its_props_by_the_last_level(HotelId hotel)
    {
        using var game = Start(hotel);
        // The furniture roots are remembered while hidden, so the same objects can be checked
        // after the last level.
        var hidden = game.All<ItemDisabler>().ConvertAll(disabler => disabler.RootForDisable);
        var props = Props();
        Assert.NotEmpty(hidden);
        Assert.NotEmpty(props);
        Assert.DoesNotContain(hidden, furniture => furniture.IsActive);

        game.ReachLevel(game.Data.CurrentRemoteData.HotelStarsInfo.Count + 1);
        game.Run(1);

        Assert.All(hidden, furniture => Assert.NotEmpty(furniture.AllInChildren<MeshRenderer>(includeInactive: false)));
        // Stricter than a change at each place: no mesh seen at the start may appear at any place
        // now.
        Assert.Empty(Props().Intersect(props));

        List<Mesh> Props() => game.All<PropsSkinSwitcher>()
            .ConvertAll(place => place.Owner.FindInChildren<MeshRenderer>(includeInactive: false)!.Mesh);
    }

    [Theory, EveryHotel]
    public void Walking_onto_the_next_hallway_s_sign_tells_the_level_that_opens_it(HotelId hotel)
    {
        using var game = Start(hotel);

        game.Player.WalkTo(((RoomUpgrader)game.Upgrader("zone_2")).LockedZone!.Position);

        Assert.Equal("2", game.WaitForPopup<ClosedZonePopup>().StarsNumberText.Owner.Get<Label>().Text);
    }

    [Theory, EveryHotel]
    public void Each_camera_zone_takes_the_view_while_the_player_is_in_it(HotelId hotel)
    {
        using var game = Start(hotel);
        game.BuildEverything();
        var (camera, zones) = (game.Hotel.WorldCamera.Owner, game.All<VirtualCameraZone>());
        // The usual direction is taken before the player enters a zone, as the baseline for each
        // comparison below.
        var usual = camera.Forward;
        Assert.NotEmpty(zones);

        foreach (var zone in zones)
        {
            game.Player.WalkTo(zone.Position);
            game.Run(2);
            // For unit vectors a dot product of 1 means the same direction, so the camera must
            // look back along the eye offset, within about 2.6 degrees.
            Assert.InRange(Vector3.Dot(camera.Forward, Vector3.Normalize(-zone.VirtualCamera.EyeOffset)), 0.999f, 1.001f);
            // The distance between unit vectors measures the turn: 0.03 is about 1.7 degrees and 1
            // is 60, so a zone must change the view visibly but not wildly.
            Assert.InRange(Vector3.Distance(usual, camera.Forward), 0.03f, 1);

            // The player has to leave the zone, and the camera needs time to swing back, before
            // the next zone is tried.
            game.StepAside();
            game.Run(2);
            Assert.InRange(Vector3.Distance(usual, camera.Forward), 0, 0.001f);
        }
    }

    [Fact]
    public void A_newcomer_has_tickets_to_spend_in_place_of_the_first_ads()
    {
        using var game = TestGame.Start();
        var hud = game.Hud;
        Assert.True(hud.MoneyCounters.Single(counter => counter.Currency == Currency.Ticket).Text.IsActive);

        game.Player.Tap(game.OpenLevelUp().ExtraRewardButton.Button);
        // No ad card may open, because the reward is paid for with a ticket.
        Assert.Null(game.Publisher.Ads.Card);

        game.Restart();
        // Read after the restart, so the balance left after spending must have been saved.
        Assert.Equal(2, game.Data.Wallet.GetValue(Currency.Ticket));
    }

    private static TestGame Start(HotelId hotel) =>
        TestGame.StartIn(hotel, new() { RemoteConfig = TestGame.WithoutOffers }, Tutorial.Step.NewHotelShow);
}
