using Raylib_cs;

namespace Bellhop.Desktop.Canvas;

/// <summary>
/// Feeds quads to Raylib's batch. Fills and clips are cut out of the geometry, so only a change of texture ends a draw call.
/// </summary>
internal sealed class QuadBatch
{
    private Matrix4x4 outerProjection;
    private Matrix4x4 outerModelView;

    /// <summary>The quad being drawn, in its element's space, for the caller to set and cut before <see cref="Draw"/>.</summary>
    public Polygon Shape { get; } = new();

    public void Begin(Matrix4x4 targetToClip, bool testsDepth)
    {
        Rlgl.DrawRenderBatchActive();
        outerProjection = Rlgl.GetMatrixProjection();
        outerModelView = Rlgl.GetMatrixModelview();

        // Raylib's matrices are for column vectors.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(targetToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
    }

    public void Draw(AtlasPage page, in Brush brush)
    {
        Shape.Transform(brush.Placement.ToCanvas);
        Shape.KeepInside(brush.Placement.Clip);
        if (Shape.Count < 3)
            return;

        var tint = Vector4.Clamp(new Vector4(brush.Tint.R, brush.Tint.G, brush.Tint.B, brush.Tint.A), Vector4.Zero, Vector4.One);
        Rlgl.SetTexture(page.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W);
        for (var i = 1; i < Shape.Count - 1; i += 2)
        {
            Emit(Shape[0], brush);
            Emit(Shape[i], brush);
            Emit(Shape[i + 1], brush);
            Emit(Shape[Math.Min(i + 2, Shape.Count - 1)], brush);
        }

        Rlgl.End();
    }

    /// <summary>Draws what is left and puts back the state that Raylib has between its own passes.</summary>
    public void End()
    {
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(outerProjection);
        Rlgl.SetMatrixModelView(outerModelView);
    }

    private static void Emit(Vector4 corner, in Brush brush)
    {
        var point = Vector3.Transform(new Vector3(corner.X, corner.Y, 0), brush.ToTarget);
        Rlgl.TexCoord2f(corner.Z, corner.W);
        Rlgl.Vertex3f(point.X, point.Y, point.Z);
    }
}
