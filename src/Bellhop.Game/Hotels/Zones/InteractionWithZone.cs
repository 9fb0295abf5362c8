using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>Marks a character that may use floor zones.</summary>
public sealed class InteractionWithZone : Component
{
    /// <summary>The player's character on the same object; none for staff.</summary>
    public PlayerCharacter? Player { get; private set; }

    public bool IsPlayer => Player is not null;

    protected override void OnCreate() => Player = Owner.Find<PlayerCharacter>();
}
