namespace Bellhop.Engine.Input;

/// <summary>The surface that the game is shown on, in pixels. Its origin is the bottom left corner and y points up.</summary>
public static class Screen
{
    /// <summary>Set by the host whenever its window changes; never less than one pixel either way.</summary>
    public static Vector2 Size
    {
        get => GameEngine.Local<Surface>().Size;
        set => GameEngine.Local<Surface>().Size = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    private sealed class Surface
    {
        public Vector2 Size { get; set; } = new(540, 960);
    }
}
