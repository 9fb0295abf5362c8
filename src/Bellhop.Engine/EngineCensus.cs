namespace Bellhop.Engine;

/// <summary>How many objects, tweens and waiting routines an engine holds.</summary>
public readonly record struct EngineCensus(int Objects, int Tweens, int Waits);
