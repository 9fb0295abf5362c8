using Bellhop.Game.Hotels.Designs;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>An item of one level, as its builder sees it.</summary>
/// <param name="Upgrader">What sells it.</param>
/// <param name="Plot">Holds what shows until it is bought.</param>
/// <param name="Built">Holds what pops in when it is bought.</param>
public sealed record Purchasable(RoomUpgrader Upgrader, SceneObject Plot, SceneObject Built);
