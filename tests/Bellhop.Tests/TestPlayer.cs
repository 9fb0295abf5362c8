using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Playtest.Controls;

namespace Bellhop.Tests;

/// <summary>Plays a <see cref="TestGame"/> through the pointer. Each action steps the game until it is done.</summary>
public sealed class TestPlayer(TestGame game)
{
    private readonly Walker walker = new();

    public PlayerCharacter Character => game.Hotel.PlayerCharacter;

    public Vector3 Position => Character.Position;

    /// <summary>Walks as near to a point as the floor allows, and comes to rest.</summary>
    public void WalkTo(Vector3 point, float seconds = 60)
    {
        game.RunUntil(() => walker.SteerTo(game.Hotel, point), seconds, $"the player to reach {point}");
        Assert.True(walker.HasWay, $"No way leads from {Position} to {point}.");
        game.RunUntil(() => Character.Movement.Speed == 0 && !Pointer.HasPendingInput);
    }

    /// <summary>Waits until an item is for sale, then walks onto its pay zone.</summary>
    public void StandIn(string id)
    {
        var upgrader = game.Upgrader(id);
        game.RunUntil(() => upgrader.ActivateZone is { IsShown: true }, seconds: 15, $"the pay zone of {id}");
        StandIn(upgrader.ActivateZone!);
    }

    public void StandIn(ActivateZone zone) => WalkTo(zone.Position);

    public void StandAtDesk() => StandIn(game.Hotel.Reception!.Zone);

    /// <summary>Cleans a dirty room spot by spot.</summary>
    public void Clean(Apartment room)
    {
        foreach (var spot in room.GetCleaningZones().Where(spot => !spot.IsReady))
        {
            WalkTo(spot.TargetPoint);
            game.RunUntil(() => spot.IsReady, seconds: 15);
        }
    }

    /// <summary>Taps a button as soon as a player could.</summary>
    public void Tap(Button button)
    {
        game.RunUntil(() => Finger.TryTap(button), seconds: 10, $"a chance to tap {button.Owner.Path}");
        game.RunUntil(() => !Pointer.HasPendingInput);
    }

    /// <summary>Saves a walk that the test is not about.</summary>
    public void TeleportTo(Vector3 point)
    {
        Character.Owner.Position = point.OnFloor();
        game.Step(2);
    }
}
