namespace Bellhop.Engine.Graphics;

/// <summary>A texture that shows a sprite, stretched to the given size.</summary>
public sealed record SpriteTexture(Sprite Sprite, int Width, int Height) : Texture(Width, Height);
