using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Shows;

/// <summary>Asks for a short look at a place, at once or not at all: <paramref name="Delay"/> is not waited for.</summary>
public readonly record struct SimpleShowEvent(float Delay, SceneObject Target, Action? OnShown) : IEvent;
