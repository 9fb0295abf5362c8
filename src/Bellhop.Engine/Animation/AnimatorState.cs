namespace Bellhop.Engine.Animation;

/// <summary>A state of a controller, with every transition that can leave it in the order they are tried.</summary>
internal sealed record AnimatorState(string Name, AnimationClip Clip, StateListener[] Listeners, Transition[] Transitions);
