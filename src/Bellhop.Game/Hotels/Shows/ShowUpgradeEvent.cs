using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Shows;

/// <summary>Asks the camera to fly to a staff member, run an action there and hold for a while.</summary>
public readonly record struct ShowUpgradeEvent(
    SceneObject Target, float Delay, float ShowDuration, Action? OnPositionReachedCallback) : IEvent;
