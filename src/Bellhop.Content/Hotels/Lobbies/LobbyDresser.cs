using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>Sets out a lobby's furniture, in the world's (x, z).</summary>
public sealed class LobbyDresser(SceneObject root, HotelLayout layout)
{
    public HotelTheme Theme => layout.Theme;

    public LobbyDresser Put(Prop prop, float x, float z, float yaw = 0)
    {
        root.Place(prop, x, z, yaw);
        return this;
    }
}
