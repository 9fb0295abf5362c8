using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Content.Props.Outdoors;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The resort's lobby: a pavilion open to the boardwalk, with torches, a parrot and an aquarium.</summary>
public static class BeachLobby
{
    public static void Dress(LobbyDresser lobby)
    {
        // The hall. What stands by a wall or a desk stands right against it, so that no slot is left to catch the bellhop.
        lobby.Flank(Entrances.DoorLight, 1.9f, 0)
            .Flank(Greenery.Pot, 8.3f, 11.2f).Put(Greenery.Pot, -8.3f, 10.4f)
            .Put(LevelProp.Centrepiece, 3.2f, 1.5f)
            .Put(LevelProp.Trophy, 8.2f, 10.3f)
            .Mascot(-1.6f, 8)
            .Put(Inlays.Compass, 2.75f, 4.9f)
            .Put(Showpieces.FruitCart, -3.2f, 1.5f)
            .Put(LobbySeats.Sofa, 8.1f, 4.6f, Facing.East).Put(Greenery.Pot, 8.1f, 6.8f).Put(Luggage.Pile, 8.2f, 2.6f);

        // The lounge, to the west.
        lobby.Put(Greenery.Pot, -17.1f, 4.3f).Put(Entrances.DoorLight, -17.5f, 0)
            .Rug(-13.5f, 2.5f, 5.2f, 3)
            .Put(LobbySeats.Armchair, -15.1f, 2.5f, Facing.West).Put(LobbySeats.CoffeeTable, -13.5f, 2.5f)
            .Put(LobbySeats.Armchair, -11.9f, 2.5f, Facing.East)
            .From(2, decor => decor.Put(Showpieces.Aquarium, -17.15f, 2.3f, Facing.West));

        // The promenade keeps its north side free for the ways into the restaurant, the pool and the bar.
        // Torches mark the forecourt's corners, not the hall's, which are the way round its walls to the pool and the restaurant.
        lobby.Flank(Entrances.Ropes, 1.5f, -3.6f).Flank(Entrances.DoorLight, 8.5f, -3.4f)
            .Put(Entrances.WelcomeBoard, 2.7f, -3.4f, yaw: -12)
            .Put(Luggage.Trolley, 5.6f, -2.2f, yaw: 10)
            .Flank(Entrances.DoorLight, 2.5f, -7.1f)
            .Put(BeachProps.Surfboards, -10, -0.6f)
            .Put(BeachProps.Parasols[0], -12.5f, -5.6f, solidShare: 0.6f)
            .From(4, decor => decor.Put(BeachProps.Parasols[1], -16.6f, -5.6f, solidShare: 0.6f));
        foreach (var x in (float[])[-30, -21, -9, 7, 16, 25, 34])
            lobby.Put(LobbySeats.Bench, x, -7.1f).Put(Greenery.Pot, x + 1.6f, -7.1f);
    }
}
