using Bellhop.Game.Core.Animating;
using Bellhop.Game.Operations.Characters.Movement;

namespace Bellhop.Game.Operations.Staff;

/// <summary>The animator holder of a hired worker, who may be put on roller skates.</summary>
public abstract class WorkerAnimator : BaseMovementAnimator
{
    private AnimatorBoolParameter isOnRollers = null!;

    public void SetRollersState(bool isOn) => isOnRollers.Value = isOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        isOnRollers = BindBool("HasRollers");
    }
}
