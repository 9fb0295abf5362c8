using Bellhop.Engine.Animation;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>The model of a ride, on the root of its template.</summary>
public sealed class CharacterTransport : Component
{
    /// <summary>The seat.</summary>
    public required SceneObject CharRoot { get; init; }

    public required PlayerAnimator TransportAnimator { get; init; }

    /// <summary>The controller that the rider's skin switches to.</summary>
    public required AnimatorController NewCharAnimator { get; init; }

    public TransportController.TransportType Type { get; set; }

    /// <summary>The factor on the walking speed.</summary>
    public float SpeedScaler { get; set; } = 1;

    public void AddCharacter(SceneObject character)
    {
        character.SetParent(CharRoot, keepWorld: false);
        (character.LocalPosition, character.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
