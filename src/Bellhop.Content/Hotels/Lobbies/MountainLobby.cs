using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Content.Props.Outdoors;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>
/// The lodge's lobby: a hearth, a stuffed bear and a dog. Both wings keep their south side free, as the way to a hallway.
/// </summary>
public static class MountainLobby
{
    public static void Dress(LobbyDresser lobby)
    {
        // The hall. A pot and the luggage stand at the ends of the bench, out of the way from the door to the lounge, and the
        // mascot stands against the desk, so that no slot is left to catch the bellhop.
        lobby.Flank(Entrances.DoorLight, 2.25f, 0.15f)
            .Put(Greenery.Pot, -8.1f, 11.8f).Put(Greenery.Pot, 4.85f, 0.85f)
            .Put(LevelProp.Centrepiece, -2.9f, 2)
            .Put(LevelProp.Trophy, 8.1f, 11.8f)
            .Mascot(-1.47f, 8.47f).Put(Luggage.Pile, 7.65f, 0.85f)
            .Put(Inlays.Compass, -3, 5.3f)
            .Put(LobbySeats.Bench, 6.2f, 0.85f)
            .Rug(-7.1f, 4.9f, 4.2f, 3.9f)
            .Put(LobbySeats.Sofa, -7.1f, 6.4f).Put(Showpieces.Hearth, -6.9f, 4.3f)
            .Put(LobbySeats.Armchair, -8.6f, 4.3f, Facing.West)
            .Put(SnowProps.Woodpile, -5.4f, 0.9f).Put(Greenery.Pot, -8.6f, 0.9f);

        // The office, to the west.
        lobby.Put(Showpieces.Bear, -17, 4.9f, yaw: -25).Put(Luggage.Trolley, -13.5f, 4.5f)
            .Rug(-13.6f, 1.95f, 7.6f, 1.9f);

        // The lounge, to the east.
        lobby.Rug(13.6f, 1.95f, 7.6f, 1.9f)
            .Put(Greenery.Pot, 17.1f, 4.6f).Put(WallPieces.FloorLamp, 9.6f, 4.6f)
            .From(2, decor => decor.Put(Showpieces.TeaTable, 15.2f, 4.3f))
            .From(5, decor => decor.Put(Showpieces.GrandfatherClock, 11, 4.6f));

        // The forecourt.
        lobby.Put(SnowProps.Skis, -5.8f, -0.6f).Put(SnowProps.Sledge, -3.7f, -0.9f, yaw: 10)
            .Put(Entrances.WelcomeBoard, 3.1f, -1.1f, yaw: -12)
            .Put(SnowProps.Snowmen[0], 3.1f, -5.2f)
            .Put(SnowProps.Lantern, -1.6f, -3.2f).Put(SnowProps.Lantern, 1.6f, -3.2f)
            .Put(SnowProps.Lantern, -1.6f, -6.6f).Put(SnowProps.Lantern, 1.6f, -6.6f);
    }
}
