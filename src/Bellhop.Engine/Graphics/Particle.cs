namespace Bellhop.Engine.Graphics;

/// <summary>One particle as it is to be drawn now.</summary>
public readonly record struct Particle(Matrix4x4 WorldMatrix, Color Tint);
