/*
 * Keeps one line per dish of an order. Initialize creates the lines and grows the bubble from
 * nothing, UpdateOrder passes on new amounts and drops the lines that reach zero, and Deinitialize
 * shrinks the bubble and then calls back, so that its owner can destroy it.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;

namespace Bellhop.Game.Operations.Facilities.Restaurants;

/// <summary>The bubble above a table, with a line for each dish that is still missing.</summary>
public sealed class OrderBubble : Component
{
    private const float GrowSeconds = 0.25f;
    private const float ShrinkSeconds = 0.1f;

    private readonly Dictionary<TransferableItemType, OrderLine> lineByType = [];

    /// <summary>Scaled in and out.</summary>
    public required SceneObject AnimationRoot { get; init; }

    public required Template<OrderLine> LineTemplate { get; init; }

    public required SceneObject LinesRoot { get; init; }

    public void Initialize(GameData data, IReadOnlyDictionary<TransferableItemType, int> order)
    {
        foreach (var (dish, amount) in order)
        {
            var line = lineByType[dish] = LineTemplate.Instantiate(LinesRoot);
            line.Init(data.ItemsTransferData.GetItemIcon(dish), amount);
        }

        AnimationRoot.LocalScale = Vector3.Zero;
        AnimationRoot.ScaleTo(Vector3.One, GrowSeconds);
    }

    public void UpdateOrder(IReadOnlyDictionary<TransferableItemType, int> itemsLeft)
    {
        foreach (var (dish, left) in itemsLeft)
        {
            // A dish completed earlier has lost its line and is passed over.
            if (!lineByType.TryGetValue(dish, out var line))
                continue;

            // With a null icon the line keeps the one it got in Initialize.
            line.Init(null, left);
            if (left > 0)
                continue;

            line.Hide(line.Owner.Destroy);
            lineByType.Remove(dish);
        }
    }

    /// <summary>Shrinks the bubble away.</summary>
    public void Deinitialize(Action onComplete)
    {
        // Stops a growth that is still running, which would otherwise compete with the shrinking
        // for the same scale.
        AnimationRoot.KillTweens();
        AnimationRoot.ScaleTo(Vector3.Zero, ShrinkSeconds).OnComplete(onComplete);
    }
}
