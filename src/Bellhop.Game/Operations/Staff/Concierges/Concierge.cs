using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Operations.Staff.Concierges;

/// <summary>Whoever checks guests in at a desk position: a hired receptionist or the player's character.</summary>
public sealed class Concierge : Component
{
    public required ConciergeId Id { get; init; }

    public bool IsFree { get; set; }

    public bool IsPlayer { get; set; }

    /// <summary>Starts a hired concierge. The row only prices the next speed level, so nothing of it is kept.</summary>
    public void Initialize(ConciergeUpgradeSpeedData data) => IsFree = true;

    protected override void OnCreate() => IsPlayer = Owner.FindInChildren<PlayerCharacter>() is not null;
}
