using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>A motif in two colours: a wallpaper, a floor or a cloth.</summary>
public sealed record Pattern(Motif Motif, Color Ground, Color Figure)
{
    public Texture Texture { get; } = Texture.Painted((u, v) => Color.Lerp(Ground, Figure, Motif.Cover(u, v)));
}
