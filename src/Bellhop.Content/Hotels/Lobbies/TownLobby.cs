using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Content.Props.Outdoors;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The inn's lobby: a parlour with a clock, a cat and afternoon tea, behind a paved forecourt.</summary>
public static class TownLobby
{
    public static void Dress(LobbyDresser lobby)
    {
        // The hall. What stands by a wall or a desk stands right against it, and the sitting group leaves room to walk
        // between its pieces, so that no slot is left to catch the bellhop.
        lobby.Flank(Entrances.DoorLight, 2.25f, 0.15f)
            .Put(Greenery.Pot, -3.3f, 0.95f).Put(Greenery.Pot, 8.3f, 10.2f)
            .Put(LevelProp.Centrepiece, 2.9f, 1.9f)
            .Put(LevelProp.Trophy, -8.1f, 10.2f)
            .Put(Luggage.Pile, 4.1f, 0.9f)
            .Mascot(-1.65f, 7.05f)
            .Put(Inlays.Compass, 2.9f, 4.9f)
            .Rug(6.8f, 2.75f, 4.4f, 3.9f)
            .Put(LobbySeats.Sofa, 6.6f, 4.3f).Put(LobbySeats.CoffeeTable, 6.2f, 2.1f)
            .Put(LobbySeats.Armchair, 8.4f, 2, Facing.East)
            .Put(WallPieces.FloorLamp, 8.35f, 4.3f);

        // The lounge, to the west.
        lobby.Put(WallPieces.Window, -17.7f, 5.4f, Facing.West).Put(WallPieces.Window, -17.7f, 2.2f, Facing.West)
            .Put(Showpieces.GrandfatherClock, -17.35f, 3.8f, Facing.West)
            .Put(Greenery.Pot, -17.1f, 0.9f).Put(Greenery.Pot, -9.6f, 0.9f)
            .Rug(-13.6f, 2.2f, 5.2f, 3)
            .Put(LobbySeats.Armchair, -15.4f, 2.2f, Facing.West).Put(LobbySeats.CoffeeTable, -14, 2.2f)
            .From(3, decor => decor.Put(Showpieces.Piano, -12, 2.1f, yaw: 35));

        // The office, to the east.
        lobby.Put(Luggage.Trolley, 11.2f, 1.3f, yaw: -8).Put(Luggage.Pile, 12.8f, 1.1f)
            .Put(Greenery.Pot, 17.1f, 0.9f).Put(LobbySeats.Bench, 17.3f, 3, Facing.East)
            .Rug(13.6f, 3.3f, 4.6f, 1.9f)
            .From(2, decor => decor.Put(Showpieces.TeaTable, 15, 1.1f));

        // The forecourt.
        lobby.Flank(Entrances.Ropes, 1.55f, -3)
            .Put(Entrances.WelcomeBoard, 3.2f, -1.5f, yaw: -12) // far enough off the wall to walk past on either side
            .Put(ParkProps.Bench, -5.6f, -0.7f).Put(Plants.Topiary, -3.6f, -0.7f)
            .Put(ParkProps.Bench, 5.6f, -0.7f)
            .Put(Plants.Topiary, -2.7f, -6.9f).Put(Plants.Topiary, 2.7f, -6.9f)
            .Put(Plants.FlowerBeds[2], -4.5f, -6.8f)
            .Put(ParkProps.Lamp, -2.5f, -2.2f).Put(Luggage.Trolley, 3.6f, -3.4f, yaw: 12)
            .From(5, decor => decor.Put(ParkProps.BirdBath, -6.35f, -6.7f));
    }
}
