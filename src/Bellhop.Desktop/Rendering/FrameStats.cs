namespace Bellhop.Desktop.Rendering;

/// <summary>What the 3D world cost in one frame.</summary>
/// <param name="Triangles">The triangles of all that was in view.</param>
/// <param name="ShadowTriangles">The triangles drawn into shadow maps, on top of those.</param>
/// <param name="DrawCalls">The draw calls of the view and of the shadow maps together.</param>
public readonly record struct FrameStats(int Triangles, int ShadowTriangles, int DrawCalls);
