using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>A prop that is modelled once for each hotel's theme and takes up the same floor in all.</summary>
public sealed class ThemedProp(Action<MeshBuilder, HotelTheme> recipe)
{
    private readonly MeshFamily<HotelTheme> meshes = new(recipe);

    public Vector2 Footprint { get; init; }

    public float Radius { get; init; }

    public Prop this[HotelTheme theme] => new(meshes[theme]) { Footprint = Footprint, Radius = Radius };

    /// <summary>A recipe that differs from setting to setting.</summary>
    public static Action<MeshBuilder, HotelTheme> BySetting(
        Action<MeshBuilder, HotelTheme> town, Action<MeshBuilder, HotelTheme> beach, Action<MeshBuilder, HotelTheme> mountain) =>
        (b, theme) => theme.Pick(town, beach, mountain)(b, theme);
}
