/*
 * Passes the carrying state to the animator's HasBoxes parameter, which is bound in OnCreate, so
 * SetCarryingState must not be called before that.
 */
using Bellhop.Game.Core.Animating;

namespace Bellhop.Game.Operations.Staff.Carriers;

/// <summary>The animator holder of suppliers and waiters.</summary>
public sealed class SupplierAnimator : WorkerAnimator
{
    private AnimatorBoolParameter hasBoxes = null!;

    public void SetCarryingState(bool isCarrying) => hasBoxes.Value = isCarrying;

    protected override void OnCreate()
    {
        base.OnCreate();
        hasBoxes = BindBool("HasBoxes");
    }
}
