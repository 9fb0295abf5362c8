using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Facilities.QueueRooms;

/// <summary>The parking let a car through; <paramref name="ServedByCharacter"/> when the player stood in its zone.</summary>
public readonly record struct ParkingCarServed(SceneObject Car, int CarsLeft, bool ServedByCharacter) : IEvent;
