using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Facilities.Receptions;

/// <summary>The floor zone in which the player's character acts as a concierge. It has no fill.</summary>
public sealed class ReceptionZone : ActivateZone
{
    /// <summary>Set by the reception when it starts.</summary>
    public Reception? Reception { get; set; }

    protected override void OnCharacterEnter(InteractionWithZone character)
    {
        if (!Accepts(character) || character.Owner.Find<Concierge>() is not { } concierge)
            return;

        Characters.Add(character);

        // Stepping out and back in during a check-in must not open the desk to a second guest alongside the first.
        concierge.IsFree = Reception?.IsServing(concierge) != true;
        Reception?.RegisterConcierge(concierge);
    }

    protected override void OnCharacterExit(InteractionWithZone character)
    {
        if (Characters.Remove(character))
            Reception?.UnRegisterConcierge(character.Owner.Get<Concierge>());
    }
}
