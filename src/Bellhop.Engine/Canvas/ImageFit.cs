namespace Bellhop.Engine.Canvas;

/// <summary>What an image does with a sprite whose shape is not its rectangle's.</summary>
public enum ImageFit
{
    /// <summary>Keeps the sprite's shape and shows all of it, centred.</summary>
    Contain,

    /// <summary>Keeps the sprite's shape and crops what overhangs.</summary>
    Cover,

    Stretch,
}
