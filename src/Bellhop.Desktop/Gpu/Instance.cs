using System.Runtime.InteropServices;
using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Gpu;

/// <summary>One copy of a mesh, laid out as the vertex shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Matrix4x4 World, PackedColor Tint);
