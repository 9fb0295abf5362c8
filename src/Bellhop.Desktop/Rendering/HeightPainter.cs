using Bellhop.Desktop.Gpu;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>Draws into the bound target, for each place of a square of ground, the height of the highest thing over it.</summary>
internal sealed class HeightPainter : IDisposable
{
    private readonly ShaderProgram program = new("heights.vert", "heights.frag");

    /// <summary>As the sun sees it: red is 1 where there is anything, and green is its height.</summary>
    public void PaintFromSun(DrawList casters, Area square) => Paint(casters, square, Sun.Slant, new Vector3(1, 1, 0));

    /// <summary>From straight above: blue is 1 where something stands on the floor.</summary>
    public void PaintFromAbove(DrawList casters, Area square) => Paint(casters, square, Vector2.Zero, Vector3.UnitZ);

    public void Dispose() => program.Dispose();

    private void Paint(DrawList casters, Area square, Vector2 slant, Vector3 channels)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
        Rlgl.SetBlendMode(BlendMode.Custom);
        Rlgl.EnableBackfaceCulling();

        program.Use();
        program.Set("square"u8, new Vector3(square.Min, 1 / square.LongestSide));
        program.Set("slant"u8, slant);
        program.Set("channels"u8, channels);
        foreach (ref readonly var call in casters.Calls)
            casters.Draw(call);
    }
}
