namespace Bellhop.Game.Core.Events;

/// <summary>Marks a record that travels on a session's <see cref="GameEventSystem"/>.</summary>
public interface IEvent;
