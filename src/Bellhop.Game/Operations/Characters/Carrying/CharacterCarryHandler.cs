/*
 * Links the item holder, the movement and up to two animators. Initialize makes the holder's
 * standing test read the player's speed, and each change in the item count goes through ShowLoad
 * to the skin's animator and, during a ride, to the ridden one.
 */
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>Ties the pile to the player: it trades only while they stand, and puts them into the carrying pose.</summary>
public sealed class CharacterCarryHandler : Component
{
    private const float StoppedSpeed = 1e-6f;

    private PlayerAnimator? animator;
    private PlayerAnimator? transportAnimator;

    public required CharacterItemsHolder Holder { get; init; }

    public SceneObject BoxesRoot => Holder.ItemsRoot;

    public void Initialize(GameSession session, PlayerAnimator skinAnimator, PlayerMovement movement)
    {
        SetAnimator(skinAnimator);
        Holder.Initialize(session);
        // Evaluated anew whenever the holder asks, so it follows the current speed; it replaces
        // the default, which is always true.
        Holder.IsStopped = () => movement.Speed < StoppedSpeed;
    }

    public void SetAnimator(PlayerAnimator skinAnimator)
    {
        animator = skinAnimator;
        ShowLoad(Holder.CurrentBoxesCount);
    }

    /// <summary>
    /// Null means that nothing is ridden. The pose is set at once because the count event comes
    /// only with the next change.
    /// </summary>
    public void SetTransport(PlayerAnimator? riddenAnimator)
    {
        transportAnimator = riddenAnimator;
        ShowLoad(Holder.CurrentBoxesCount);
    }

    protected override void OnEnable() => Holder.OnItemsCountUpdated += ShowLoad;

    protected override void OnDisable() => Holder.OnItemsCountUpdated -= ShowLoad;

    private void ShowLoad(int count)
    {
        animator?.SetHasSmthInHands(count > 0);
        transportAnimator?.SetHasSmthInHands(count > 0);
    }
}
