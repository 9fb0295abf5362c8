/*
 * Each test builds a hotel, walks the bellhop to a starting point and hands a direction to Hold,
 * which plays the finger on the screen. Success is judged from the position where he ends up,
 * either inside a pad's volume or far enough from his start. Pads are located by VolumeOf, and
 * screen directions become floor directions in OnFloor. Hold lifts the finger before it returns,
 * so drags can follow one another in the same game.
 */
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.UI.Popups;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>
/// Steers the bellhop as a player does, by holding a drag, through the scenery around the pads of finished hotels: the
/// straight way to a pad leads onto it, no gap between props holds him, and where a prop stands against a wall or a desk
/// only the corner that they make does.
/// </summary>
public sealed class StraightWayTests
{
    private static readonly HeadlessOptions Quiet = new() { RemoteConfig = TestGame.WithoutOffers };

    /// <summary>
    /// VolumeOf turns each value into a collider's bounds; a new value needs an arm there, or it
    /// falls through to the parker's zone.
    /// </summary>
    public enum Pad
    {
        PoolShelf,
        FireShelf,
        ParkerPayZone,
        StorageShelf,
        HotelShopStand,
    }

    /// <summary>Directions on the screen, as the player drags.</summary>
    public enum Drag
    {
        Left,
        Right,
        Up,
        Down,
    }

    /// <summary>
    /// The two numbers are the x and z of the starting point on the floor.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2, Pad.PoolShelf, 7.5f, 1.2f)]
    [InlineData(HotelId.Hotel_2, Pad.PoolShelf, 4.5f, 1.5f)]
    [InlineData(HotelId.Hotel_3, Pad.FireShelf, 1, 5)]
    [InlineData(HotelId.Hotel_3, Pad.FireShelf, 2, 8.5f)]
    [InlineData(HotelId.Hotel_1, Pad.ParkerPayZone, -8, 3)]
    [InlineData(HotelId.Hotel_2, Pad.StorageShelf, 6.8f, 6.5f)]
    [InlineData(HotelId.Hotel_3, Pad.HotelShopStand, 1, 0.8f)]
    public void A_drag_held_straight_at_a_pad_from_the_lobby_brings_the_bellhop_onto_it(
        HotelId hotel, Pad pad, float x, float z)
    {
        // The parker's pad is where he is bought, so it needs a game in which he is still for
        // sale; in a finished hotel he has been bought already.
        using var game = pad == Pad.ParkerPayZone ? ParkerForSale() : Finished(hotel);
        game.Player.WalkTo(new(x, 0, z));
        // Taken after the walk, because the nearest storage shelf depends on where the bellhop
        // stands.
        var volume = VolumeOf(game, pad, game.Player.Position);
        // The direction is fixed at the start and not corrected on the way, as with a finger held
        // still. If he slides along a prop, he has to reach the pad on the old heading.
        var way = (volume.Center - game.Player.Position).OnFloor();

        // His height is replaced by that of the volume's centre, so only his place on the floor
        // decides whether he is on the pad.
        var isOnPad = Hold(game, () => way, () => volume.Contains(game.Player.Position with { Y = volume.Center.Y }));

        Assert.True(
            isOnPad, $"Held from ({x}, {z}) towards {pad} at {volume.Center}, the drag left him at {game.Player.Position}.");
    }

    /// <summary>
    /// A starting point is repeated for the drags that must move him; directions that are not
    /// listed for a point are not tested there.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Left)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Right)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Up)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Down)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Left)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Right)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Up)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Down)]
    [InlineData(HotelId.Hotel_1, 7, 3.2f, Drag.Left)]
    [InlineData(HotelId.Hotel_1, 7, 3.2f, Drag.Up)]
    [InlineData(HotelId.Hotel_1, 7, 3.2f, Drag.Down)]
    [InlineData(HotelId.Hotel_2, -6.6f, 8, Drag.Up)]
    [InlineData(HotelId.Hotel_3, 2.8f, 1, Drag.Down)]
    public void Between_the_props_by_a_pad_a_drag_any_way_moves_the_bellhop(HotelId hotel, float x, float z, Drag drag)
    {
        const float seconds = 1;
        using var game = Finished(hotel);
        game.Player.WalkTo(new(x, 0, z));
        var from = game.Player.Position;

        // The condition never holds, so the drag lasts the full second, and the result of Hold
        // says nothing of use.
        Hold(game, () => OnFloor(game, drag), () => false, seconds);

        // The distance is a straight line between start and end, so jittering on the spot does not
        // count as movement.
        Assert.True(
            game.Player.Position.FloorDistanceTo(from) > 0.5f,
            $"A drag {drag} for {seconds} s took him from {from} only to {game.Player.Position}.");
    }

    [Theory]
    [InlineData(HotelId.Hotel_1, -1.5f, 7)]
    [InlineData(HotelId.Hotel_2, -1.3f, 8.1f)]
    [InlineData(HotelId.Hotel_3, -1.3f, 8.6f)]
    [InlineData(HotelId.Hotel_1, 8.2f, 9.4f)]
    [InlineData(HotelId.Hotel_2, 8.2f, 1.5f)]
    [InlineData(HotelId.Hotel_2, 8.3f, 10.3f)]
    [InlineData(HotelId.Hotel_3, 4.45f, 25.4f)]
    [InlineData(HotelId.Hotel_3, 19.5f, 24.5f)]
    public void Where_a_prop_meets_a_wall_or_a_desk_only_the_drag_into_their_corner_holds_the_bellhop(
        HotelId hotel, float x, float z)
    {
        const float seconds = 1;
        using var game = Finished(hotel);
        // Gathers every drag that failed, so that the message can list them together instead of
        // stopping at the first.
        List<string> held = [];
        foreach (var drag in Enum.GetValues<Drag>())
        {
            // Walks back before each drag, so that all four are measured from the same place.
            game.Player.WalkTo(new(x, 0, z));
            var from = game.Player.Position;
            Hold(game, () => OnFloor(game, drag), () => false, seconds);
            // The complement of the limit used for free movement: half a unit or less counts as
            // held.
            if (game.Player.Position.FloorDistanceTo(from) <= 0.5f)
                held.Add($"{drag} from {from} to {game.Player.Position}");
        }

        // One held direction is accepted, the one that points into the corner. Two would mean that
        // he is caught between the props.
        Assert.True(held.Count <= 1, $"Drags for {seconds} s held him: {string.Join("; ", held)}.");
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame Finished(HotelId hotel)
    {
        var game = TestGame.StartIn(hotel, Quiet);
        game.BuildEverything();
        return game;
    }

    /// <summary>
    /// Builds the parking and reaches level 3, then waits until the parker's zone is shown, since
    /// its bounds are the target of the drag. The parker himself stays unbought, and the caller
    /// disposes of the game.
    /// </summary>
    private static TestGame ParkerForSale()
    {
        var game = TestGame.StartIn(HotelId.Hotel_1, Quiet);
        game.Build("parking");
        game.ReachLevel(3);
        game.RunUntil(() => game.Upgrader("parker").ActivateZone is { IsShown: true });
        return game;
    }

    /// <summary>The pad's volume; of the storeroom's shelves, the one nearest to where the drag starts.</summary>
    private static Bounds VolumeOf(TestGame game, Pad pad, Vector3 from) => pad switch
    {
        Pad.PoolShelf => game.Hotel.Pool!.ShelfTransform.Get<Collider>().Bounds,
        Pad.FireShelf => game.Hotel.Firezone!.ShelfTransform.Get<Collider>().Bounds,
        Pad.StorageShelf => game.Hotel.Storages[0].Shelves
            .Select(shelf => shelf.InteractionHandler.Owner.Get<Collider>().Bounds)
            .MinBy(volume => volume.Center.FloorDistanceTo(from)),
        Pad.HotelShopStand => game.All<StandZone>()
            .Single(stand => stand.PopupType == PopupType.CustomizeHotelPopup).TriggerZone.Bounds,
        _ => game.Upgrader("parker").ActivateZone!.TriggerZone.Bounds,
    };

    /// <summary>The way that a drag across the screen walks, on the floor.</summary>
    private static Vector3 OnFloor(TestGame game, Drag drag)
    {
        // Drops the camera's downward tilt and restores the length to 1, so that "up" on the
        // screen is a level direction.
        var ahead = Vector3.Normalize(game.Hotel.WorldCamera.Owner.Forward.OnFloor());
        // A quarter turn on the floor: if ahead is (0, 0, 1), right becomes (1, 0, 0).
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        return drag switch
        {
            Drag.Left => -right,
            Drag.Right => right,
            Drag.Up => ahead,
            _ => -ahead,
        };
    }

    /// <summary>
    /// Puts the finger down and drags it the way given, holding it there until the condition holds or the time is up, then
    /// lifts it. Says whether the condition came true.
    /// </summary>
    private static bool Hold(TestGame game, Func<Vector3> way, Func<bool> until, float seconds = 6)
    {
        Vector2? pressed = null;
        // A press may be refused at first, so it is tried again for up to five seconds of play,
        // and the accepted point is kept.
        game.RunUntil(() => (pressed = Finger.TryPressOnWorld()) is not null, seconds: 5);
        var hold = pressed!.Value;
        var isDone = game.TryRunUntil(
            () =>
            {
                // The drag is sent anew on each check, starting from the original press, and the
                // direction is asked for again each time.
                Finger.Drag(hold, way(), game.Hotel.WorldCamera);
                return until();
            },
            seconds);
        Finger.Lift();
        // Gives the game a step in which to notice the lifted finger before the next press or
        // walk.
        game.Step();
        return isDone;
    }
}
