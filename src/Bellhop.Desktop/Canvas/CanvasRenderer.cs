using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;

namespace Bellhop.Desktop.Canvas;

/// <summary>Draws the running engine's canvases. It is made after the window opens and disposed before it closes.</summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>
    /// World canvases are drawn at this share of their distance from the eye. That moves no pixel, and lifts a zone clear of
    /// the floor that it lies on.
    /// </summary>
    private const float Nearness = 0.9985f;

    private readonly Atlas atlas = new();
    private readonly QuadBatch batch = new();
    private readonly ImagePainter images;
    private readonly LabelPainter labels;
    private readonly List<PlacedElement> elements = [];
    private readonly List<WorldCanvasView> inView = [];

    public CanvasRenderer(SpriteRasterizer sprites, SystemFonts fonts)
    {
        images = new ImagePainter(sprites, atlas, batch);
        labels = new LabelPainter(fonts, atlas, batch, problem => TextProblemFound?.Invoke(problem));
    }

    /// <summary>Raised whenever a faulty label is rasterised, so possibly more than once for it.</summary>
    public event Action<TextProblem>? TextProblemFound;

    /// <summary>Draws the world canvases in view into the depth buffer's scene.</summary>
    /// <param name="view">From the engine's world to the camera's space.</param>
    /// <param name="projection">From there to OpenGL's clip space, as the scene was drawn.</param>
    public void DrawWorld(Matrix4x4 view, Matrix4x4 projection)
    {
        inView.Clear();
        var canvases = WorldCanvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (WorldCanvasView.Of(canvases[i], i, view, projection) is { } seen)
                inView.Add(seen);
        }

        inView.Sort();
        var toClip = view * Matrix4x4.CreateScale(Nearness) * projection;
        DrawInView(toClip, overScenery: false);
        DrawInView(toClip, overScenery: true);
    }

    /// <summary>Draws the screen canvases over everything.</summary>
    public void DrawScreens()
    {
        batch.Begin(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1), testsDepth: false);
        var canvases = ScreenCanvas.All;
        for (var i = 0; i < canvases.Count; i++)
            Draw(canvases[i], new CanvasSurface(new Matrix4x4(canvases[i].ToScreen), canvases[i].Scale, IsScreen: true));
        batch.End();
    }

    public void Dispose() => atlas.Dispose();

    private void DrawInView(Matrix4x4 toClip, bool overScenery)
    {
        batch.Begin(toClip, testsDepth: !overScenery);
        foreach (var seen in inView)
        {
            if (seen.Canvas.DrawsOverScenery == overScenery)
                Draw(seen.Canvas, seen.Surface);
        }

        batch.End();
    }

    private void Draw(CanvasRoot canvas, in CanvasSurface surface)
    {
        canvas.Collect(elements);
        foreach (var (element, placement) in elements)
        {
            if (element.Find<Image>() is { Enabled: true } image)
                images.Draw(image, new Brush(placement, image.Color, surface));
            if (element.Find<Label>() is { Enabled: true } label)
                labels.Draw(label, placement, surface);
        }
    }
}
