using Bellhop.Engine.Input;

namespace Bellhop.Engine.Canvas;

/// <summary>A canvas that covers the screen, scaled so that its whole reference area shows in a window of any shape.</summary>
public sealed class ScreenCanvas : CanvasRoot
{
    /// <summary>The enabled screen canvases, back to front.</summary>
    public static IReadOnlyList<ScreenCanvas> All => GameEngine.Local<CanvasList<ScreenCanvas>>().BackToFront;

    public Vector2 ReferenceSize { get; init; } = new(540, 960);

    /// <summary>Pixels to a unit, in place of the scale that fits the reference area.</summary>
    public float? FixedScale { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => FixedScale ?? Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override Vector2 Size => Screen.Size / Scale;

    /// <summary>From canvas units to pixels.</summary>
    public Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.Size / 2) / Scale;

    /// <summary>The canvas point at a point of the viewport, which runs from (0, 0) to (1, 1).</summary>
    public Vector2 FromViewport(Vector2 point) => (point - new Vector2(0.5f)) * Size;

    public Vector2 ToViewport(Vector2 canvasPoint) => canvasPoint / Size + new Vector2(0.5f);

    internal static ScreenCanvas Around(SceneObject element) =>
        element.FindInParents<ScreenCanvas>() ?? throw new InvalidOperationException($"{element.Path} is on no screen canvas.");

    protected override void OnEnable()
    {
        GameEngine.Local<CanvasList<ScreenCanvas>>().Add(this);

        // The router starts to listen when it is first asked for.
        GameEngine.Local<PointerRouter>();
    }

    protected override void OnDisable() => GameEngine.Local<CanvasList<ScreenCanvas>>().Remove(this);
}
