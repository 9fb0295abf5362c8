using Bellhop.Content.Props.Furnishings;
using Bellhop.Content.Props.Lobby;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>The furniture of one lobby.</summary>
public static class TownLobby
{
    public static void Dress(LobbyDresser lobby) => lobby
        .Put(Greenery.Pot[lobby.Theme], -2.8f, 1)
        .Put(Greenery.Pot[lobby.Theme], 2.8f, 1);
}
