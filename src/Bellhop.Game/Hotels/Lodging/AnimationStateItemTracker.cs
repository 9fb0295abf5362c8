/*
 * Walks the whole tree below the animator's object on entering and leaving the state, matching
 * objects by name; leaving sets the opposite of entering, not whatever was active before.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>Switches objects of an animated model, found by name, for as long as an animation state lasts.</summary>
public sealed class AnimationStateItemTracker : StateListener
{
    public List<string> ItemsToActivate { get; init; } = [];

    public List<string> ItemsToDeactivate { get; init; } = [];

    public override void OnEntered(Animator animator) => SwitchBelow(animator.Owner, isInState: true);

    public override void OnLeft(Animator animator) => SwitchBelow(animator.Owner, isInState: false);

    private void SwitchBelow(SceneObject parent, bool isInState)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var item = parent.Children[i];
            // A name in both lists counts as one to activate. Children are searched even below a
            // match, so nested objects switch too.
            if (ItemsToActivate.Contains(item.Name))
                item.Active = isInState;
            else if (ItemsToDeactivate.Contains(item.Name))
                item.Active = !isInState;

            SwitchBelow(item, isInState);
        }
    }
}
