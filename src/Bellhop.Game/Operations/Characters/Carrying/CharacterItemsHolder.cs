/*
 * Specialises the base exchange for a character that walks. OnCreate swaps in rules based on
 * capacity and standing still, InitFlightHandler counts the offer, and OnItemFlightEnded counts it
 * down to time the effect and the regrowth of the pile. Between exchanges and during them,
 * OnPhysicsStep stacks the landed items along the sway curve.
 */
using System.Collections.Immutable;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Effects;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sounds;
using Bellhop.Game.Operations.Characters.Players;

namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>A walking character's pile. Kinds may be mixed; it takes and gives while the character stands.</summary>
public class CharacterItemsHolder : ItemsHolderBase
{
    private const float RegrowDelay = 0.1f;
    private const float RegrowDuration = 0.35f;

    private ParticleEmitter? pileVfx;
    private PileAnimationHandler? animationHandler;
    private int startItemsCount;
    /// <summary>
    /// Offered items that have not landed yet, including those that may never be taken.
    /// </summary>
    private int currentItemsCount;
    private bool isPlayer;

    public int MaxItemsCount { get; init; } = 5;

    /// <summary>The kinds of holders that it may give to without stopping.</summary>
    public ImmutableArray<ItemsHolderType> ItemsToGiveOnRun { get; init; } = [];

    public Func<bool> IsStopped { get; set; } = static () => true;

    /// <summary>
    /// Takes the top item's height for all: four items under a top one of 0.3 make five, so 1.5.
    /// </summary>
    private float PileHeight => Items.Count == 0 ? 0 : Items[^1].ItemSize.Y * Items.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        pileVfx = Owner.FindInChildren<ParticleEmitter>();
        animationHandler = Owner.FindInChildren<PileAnimationHandler>() ?? ItemsRoot.Find<PileAnimationHandler>();
        isPlayer = Owner.FindInParents<PlayerCharacter>() is not null;
        // Replaces the base rule of one kind per pile. The count includes items still in flight,
        // so four landed and one flying already fill a limit of 5.
        AddItemCondition = _ => CurrentBoxesCount < MaxItemsCount && IsStopped();
        // The taker asks this before each item, so walking off ends a running exchange unless the
        // taker's kind is listed.
        GiveCondition = taker => IsStopped() || ItemsToGiveOnRun.Contains(taker);
    }

    /// <summary>Lays the landed items along the swaying curve, from the bottom up to the first that still moves.</summary>
    protected override void OnPhysicsStep()
    {
        if (animationHandler is null || Items.Count == 0)
            return;

        var height = animationHandler.Position.Y;
        var pileHeight = PileHeight;
        foreach (var item in Items)
        {
            if (item.Owner.IsTweening() || ItemsInTransition.Contains(item))
                return;

            var (position, rotation, bob) = animationHandler.CalculateItemSlope(item.Position.Y, pileHeight);
            // The curve supplies X and Z, while Y is the summed height of the items below plus the
            // bob. The bob is not added to the sum, so it does not build up towards the top.
            item.Owner.Position = position with { Y = height + bob };
            item.Owner.LocalRotation = rotation;
            height += item.ItemSize.Y;
        }
    }

    protected override void InitFlightHandler()
    {
        // Set before the base starts the flights, because every landing counts down from it.
        startItemsCount = currentItemsCount = ItemsForAdding.Count;
        base.InitFlightHandler();
    }

    protected override Vector3 GetItemLocalPosition(ItemToCarry item) => Directions.Up * PileHeight;

    protected override void OnItemFlightEnded(ItemToCarry item)
    {
        base.OnItemFlightEnded(item);
        ItemsRoot.KillTweens();
        currentItemsCount--;
        // True for the first landing only: an offer of 3 gives 3 - 2 = 1, then 2 and 3.
        if (startItemsCount - currentItemsCount == 1 && pileVfx is not null)
        {
            // Moved to the item, not put under it: the item will be given away and destroyed, and the effect must outlive it.
            pileVfx.Owner.Position = item.Position;
            pileVfx.Play();
        }

        PlayTransferFeedback();
        // Goes on only once the whole offer has landed.
        if (ItemsForAdding.Count > 0 || HasItemsInTransition || currentItemsCount > 0)
            return;

        // The KillTweens above may have cut an earlier regrowth short, leaving the root below full
        // height.
        if (ItemsRoot.LocalScale.Y < 1)
            ItemsRoot.ScaleTo(Vector3.One, RegrowDuration, Ease.OutBack).After(RegrowDelay);

        startItemsCount = 0;
    }

    protected override void OnItemWasGiven(ItemToCarry item)
    {
        base.OnItemWasGiven(item);
        PlayTransferFeedback();
    }

    private void PlayTransferFeedback()
    {
        if (!isPlayer)
            return;

        // Either service may be absent; its feedback is then skipped.
        ServiceLocator<VibrationService>.Get(false)?.PlayVibration(HapticKind.LightImpact, 0);
        ServiceLocator<SoundService>.Get(false)?.Play(SoundType.object_transfer);
    }
}
