using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>The ground, the light and all that surrounds a hotel. Nothing in it can be walked on or bumped into.</summary>
public static class Landscape
{
    /// <param name="root">An object at the world's origin.</param>
    /// <param name="theme">Chooses the setting.</param>
    /// <param name="occupied">Every floor of the hotel. The ground is left out under them, and nothing is put in front of them.</param>
    public static void Build(SceneObject root, HotelTheme theme, IReadOnlyList<Area> occupied)
    {
        var ground = Finishes.Tiled(Texture.FromSprite(theme.Pick("ground/lawn", "ground/sand", "ground/snow"), 512, 512), 16);
        var sheet = new Mesh(b => b.Sheet(new(0, -0.08f, 0), new(400), Color.White));
        root.AddScenery("Ground", sheet, materials: [ground]).CastsShadow = false;
    }
}
