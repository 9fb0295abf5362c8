using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>The root of one of the avatar's looks. Its template's key is the name of its type.</summary>
public sealed class PlayerSkin : Component
{
    /// <summary>The visible body, a child of this object except while it sits on a transport.</summary>
    public required SceneObject Skin { get; init; }

    public required PlayerCarryingOnTransportHandler PointsHandler { get; init; }

    public required PlayerSkinType PlayerSkinType { get; init; }

    public required PlayerAnimator Animator { get; init; }

    public void Initialize(GameSession session) => Animator.Initialize(session.Hotel);

    /// <summary>Puts the body back on its own feet, from wherever a transport had seated it.</summary>
    public void TakeBodyBack()
    {
        Skin.SetParent(Owner, keepWorld: false);
        (Skin.LocalPosition, Skin.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
