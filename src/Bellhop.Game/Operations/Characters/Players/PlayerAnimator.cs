using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Animating;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>The animator holder of a player's skin or of a transport.</summary>
public sealed class PlayerAnimator : BaseMovementAnimator
{
    private AnimatorBoolParameter hasBoxes = null!;

    public Animator Animator => Anim;

    public void SetHasSmthInHands(bool isCarrying) => hasBoxes.Value = isCarrying;

    protected override void OnCreate()
    {
        base.OnCreate();
        hasBoxes = BindBool("HasBoxes");
    }
}
