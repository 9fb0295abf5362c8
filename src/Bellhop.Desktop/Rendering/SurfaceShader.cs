using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// Lights and paints surfaces. A software renderer runs both sides of every branch, so each kind of look gets a program of
/// its own, compiled when it is first needed.
/// </summary>
internal sealed class SurfaceShader(SceneryShadows scenery, MoverShadows movers, ResourceCache<Texture, GpuTexture> textures)
    : IDisposable
{
    /// <summary>Time starts over before a float loses its fractions. Every motion's period divides this one.</summary>
    private const double TimePeriod = 200 * Math.PI;

    /// <summary>In a window of more pixels the steps in a mover's shadow would show, and are worth smoothing.</summary>
    private const int FinePixels = 800_000;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private ViewVolume view;
    private Daylight daylight = Daylight.Default;
    private ShaderProgram? program;
    private Look? look;
    private bool isFine;

    public void BeginFrame(in ViewVolume frameView, Daylight frameLight, int pixels) =>
        (view, daylight, isFine, program, look) = (frameView, frameLight, pixels > FinePixels, null, null);

    public void Use(in Look next)
    {
        if (look == next)
            return;

        look = next;
        var texture = next.Texture is null ? 0 : textures[next.Texture].Id;
        var nextProgram = ProgramFor(
            new Variant(next.IsLevel, next.Texture is not null, next.Motion == SurfaceMotion.Water, isFine && next.IsLevel));
        if (nextProgram != program)
            Begin(program = nextProgram);

        nextProgram.Set("glow"u8, next.Glow);
        nextProgram.Set("flame"u8, next.Motion == SurfaceMotion.Flame ? 1f : 0f);
        nextProgram.Set("sway"u8, next.Motion == SurfaceMotion.Sway ? 1f : 0f);
        if (texture == 0)
            return;

        nextProgram.SetTexture("picture"u8, 0, texture);
        nextProgram.Set("tilingAndOffset"u8, next.TilingAndOffset);
        nextProgram.Set("backing"u8, next.IsTransparent ? 0f : 1f);
    }

    public void Dispose()
    {
        foreach (var each in programs.Values)
            each.Dispose();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private ShaderProgram ProgramFor(Variant kind)
    {
        if (!programs.TryGetValue(kind, out var found))
        {
            programs[kind] = found = new ShaderProgram(
                "surface.vert", "surface.frag",
                kind.IsLevel ? "LEVEL" : "SHAPED", kind.IsTextured ? "TEXTURED" : "PLAIN",
                kind.IsWater ? "WATER" : "DRY", kind.IsFine ? "FINE" : "COARSE");
        }

        return found;
    }

    private void Begin(ShaderProgram next)
    {
        next.Use();
        next.Set("viewProjection"u8, view.View * view.Projection);
        next.Set("eye"u8, view.Eye);
        next.Set("time"u8, (float)(Time.Now % TimePeriod));
        next.Set("slant"u8, Sun.Slant);
        next.Set("ambient"u8, Rgb(daylight.Ambient));
        next.Set("sun"u8, Rgb(daylight.Sun));
        next.Set("sceneryScale"u8, 1 / scenery.Period);
        next.Set("moverSquare"u8, new Vector3(movers.Square.Min, 1 / movers.Square.LongestSide));
        next.SetTexture("sceneryShadows"u8, 1, scenery.Texture);
        next.SetTexture("moverShadows"u8, 2, movers.Texture);
    }

    private readonly record struct Variant(bool IsLevel, bool IsTextured, bool IsWater, bool IsFine);
}
