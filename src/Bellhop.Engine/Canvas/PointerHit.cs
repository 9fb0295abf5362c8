namespace Bellhop.Engine.Canvas;

/// <summary>What a press at some point of the screen meets.</summary>
/// <param name="Element">The frontmost object that catches it, if any.</param>
/// <param name="Receiver">The object whose handlers hear of it; none if there is none, or a group forbids it.</param>
public readonly record struct PointerHit(SceneObject? Element, SceneObject? Receiver);
