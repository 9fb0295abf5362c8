using Bellhop.Content.Hotels.Customization;
using Bellhop.Content.Hotels.Floors;
using Bellhop.Content.Hotels.Wiring;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Lobby;
using Bellhop.Content.Props.Outdoors;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Conditions;

namespace Bellhop.Content.Hotels.Lobbies;

/// <summary>Sets out the furniture of a lobby and its forecourt, in the world's (x, z).</summary>
public sealed class LobbyDresser(SceneObject root, HotelLayout layout)
{
    private readonly Material[] indoors = MaterialsOf(layout.Site);
    private readonly Material[] outdoors = OutdoorParts.CreateMaterials();

    /// <summary>By slot: plain, flames, water, and the upholstery that the shop sells.</summary>
    public static Material[] MaterialsOf(HotelSite site) =>
        [new(), new() { Motion = SurfaceMotion.Flame, Glow = 1 }, new() { Motion = SurfaceMotion.Water }, site.Finishes.Sofa];

    public LobbyDresser Put(Prop prop, float x, float z, float yaw = 0)
    {
        root.Place(prop, x, z, yaw, indoors);
        return this;
    }

    public LobbyDresser Put(ThemedProp prop, float x, float z, float yaw = 0) => Put(prop[layout.Theme], x, z, yaw);

    /// <summary>Something of the landscape's, which on a floor has to be walked around.</summary>
    public LobbyDresser Put(Ornament ornament, float x, float z, float yaw = 0, float solidShare = 0.8f)
    {
        var footprint = new Vector2(ornament.Size.X, ornament.Size.Z) * solidShare;
        root.Place(new Prop(ornament.Mesh) { Footprint = footprint }, x, z, yaw, outdoors);
        return this;
    }

    /// <summary>One on each side of the carpet.</summary>
    public LobbyDresser Flank(ThemedProp prop, float x, float z) => Put(prop, -x, z).Put(prop, x, z);

    public LobbyDresser Rug(float x, float z, float width, float depth)
    {
        root.AddRunner(new(x - width / 2, z - depth / 2, width, depth), layout.Finishes.Carpet);
        return this;
    }

    public LobbyDresser Mascot(float x, float z)
    {
        root.AddMascot(layout.Theme, x, z);
        return this;
    }

    /// <summary>A prop that grows grander with the hotel's level.</summary>
    public LobbyDresser Put(LevelProp prop, float x, float z)
    {
        root.AddLevelProp(layout.Site, prop, x, z);
        return this;
    }

    /// <summary>Furniture that the hotel affords only from a shown level on.</summary>
    public LobbyDresser From(int shownLevel, Action<LobbyDresser> dress)
    {
        dress(new(layout.AddRevealed("LevelDecor", new HotelLevelReachedCondition { Level = shownLevel - 1 }), layout));
        return this;
    }
}
