namespace Bellhop.Game.Hotels.Zones;

/// <summary>A fill with a circular indicator that completes once per stay.</summary>
public class CircleFillZone : DrainingZone
{
    private bool wasActivated;

    /// <summary>The zone fills only while the player is inside and not steering.</summary>
    public bool UseOnlyWhenStopped { get; init; }

    protected override void OnUpdate()
    {
        if (!UseOnlyWhenStopped)
            return;

        var isPlayerStill = Characters.Exists(static character => character.Player is { Movement.IsActiveMoving: false });
        if (isPlayerStill && !IsActivated && !wasActivated)
            StartActivate();
        else if (!isPlayerStill && IsActivated)
            StopActivate();
    }

    protected override void OnCharacterEnter(InteractionWithZone character)
    {
        if (!Accepts(character))
            return;

        Characters.Add(character);

        // Somebody who joins a fill must not freeze it; only a drain is halted.
        if (IsActivated)
            return;

        KillFill();
        if (!UseOnlyWhenStopped)
            StartActivate();
    }

    protected override void OnCharacterExit(InteractionWithZone character)
    {
        if (!Characters.Remove(character) || Characters.Count > 0)
            return;

        if (IsActivated)
            StopActivate();

        wasActivated = false;
    }

    protected override void OnComplete()
    {
        wasActivated = true;
        RaiseActivated();
    }
}
