using Bellhop.Engine.Input;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Progress;
using Bellhop.Playtest.Controls;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>
/// Steers the bellhop as a player does, by holding a drag, through the scenery around the pads of finished hotels: the
/// straight way to a pad leads onto it, and no gap between props holds him.
/// </summary>
public sealed class StraightWayTests
{
    private static readonly HeadlessOptions Quiet = new() { RemoteConfig = TestGame.WithoutOffers };

    public enum Pad
    {
        PoolShelf,
        FireShelf,
        ParkerPayZone,
    }

    /// <summary>Directions on the screen, as the player drags.</summary>
    public enum Drag
    {
        Left,
        Right,
        Up,
        Down,
    }

    [Theory]
    [InlineData(HotelId.Hotel_2, Pad.PoolShelf, 7.5f, 1.2f)]
    [InlineData(HotelId.Hotel_2, Pad.PoolShelf, 4.5f, 1.5f)]
    [InlineData(HotelId.Hotel_3, Pad.FireShelf, 1, 5)]
    [InlineData(HotelId.Hotel_3, Pad.FireShelf, 2, 8.5f)]
    [InlineData(HotelId.Hotel_1, Pad.ParkerPayZone, -8, 3)]
    public void A_drag_held_straight_at_a_pad_from_the_lobby_brings_the_bellhop_onto_it(
        HotelId hotel, Pad pad, float x, float z)
    {
        using var game = pad == Pad.ParkerPayZone ? ParkerForSale() : Finished(hotel);
        game.Player.WalkTo(new(x, 0, z));
        var volume = VolumeOf(game, pad);
        var way = (volume.Center - game.Player.Position).OnFloor();

        var isOnPad = Hold(game, () => way, () => volume.Contains(game.Player.Position with { Y = volume.Center.Y }));

        Assert.True(
            isOnPad, $"Held from ({x}, {z}) towards {pad} at {volume.Center}, the drag left him at {game.Player.Position}.");
    }

    [Theory]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Left)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Right)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Up)]
    [InlineData(HotelId.Hotel_2, 9.35f, 1.67f, Drag.Down)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Left)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Right)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Up)]
    [InlineData(HotelId.Hotel_3, 6.05f, 22, Drag.Down)]
    public void Between_the_props_by_a_pad_a_drag_any_way_moves_the_bellhop(HotelId hotel, float x, float z, Drag drag)
    {
        const float seconds = 1;
        using var game = Finished(hotel);
        game.Player.WalkTo(new(x, 0, z));
        var from = game.Player.Position;

        Hold(game, () => OnFloor(game, drag), () => false, seconds);

        Assert.True(
            game.Player.Position.FloorDistanceTo(from) > 0.5f,
            $"A drag {drag} for {seconds} s took him from {from} only to {game.Player.Position}.");
    }

    private static TestGame Finished(HotelId hotel)
    {
        var game = TestGame.StartIn(hotel, Quiet);
        game.BuildEverything();
        return game;
    }

    private static TestGame ParkerForSale()
    {
        var game = TestGame.StartIn(HotelId.Hotel_1, Quiet);
        game.Build("parking");
        game.ReachLevel(3);
        game.RunUntil(() => game.Upgrader("parker").ActivateZone is { IsShown: true });
        return game;
    }

    private static Bounds VolumeOf(TestGame game, Pad pad) => pad switch
    {
        Pad.PoolShelf => game.Hotel.Pool!.ShelfTransform.Get<Collider>().Bounds,
        Pad.FireShelf => game.Hotel.Firezone!.ShelfTransform.Get<Collider>().Bounds,
        _ => game.Upgrader("parker").ActivateZone!.TriggerZone.Bounds,
    };

    /// <summary>The way that a drag across the screen walks, on the floor.</summary>
    private static Vector3 OnFloor(TestGame game, Drag drag)
    {
        var ahead = Vector3.Normalize(game.Hotel.WorldCamera.Owner.Forward.OnFloor());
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
        game.RunUntil(() => (pressed = Finger.TryPressOnWorld()) is not null, seconds: 5);
        var hold = pressed!.Value;
        var isDone = game.TryRunUntil(
            () =>
            {
                Finger.Drag(hold, way(), game.Hotel.WorldCamera);
                return until();
            },
            seconds);
        Pointer.Release(Pointer.Position);
        game.Step();
        return isDone;
    }
}
