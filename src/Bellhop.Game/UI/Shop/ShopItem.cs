/*
 * Derives the cell's state from the hotel's records on each UpdateState, and ShowState turns that
 * state into pictures and buttons. Buying and watching an ad both end in Use, so a newly gained
 * item is put to use at once. A preview changes the hotel only for a while: the session hands back
 * an action that undoes it, held in revert until the preview is undone or the choice becomes
 * final. Initialize must run before UpdateState or any click, since they need the session and
 * Data.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.Shop;

/// <summary>One cell of the shop: previews its item, sells it, unlocks it for an ad or puts it to use.</summary>
public sealed class ShopItem : Component
{
    private readonly State<ItemState> state = new();
    private GameSession session = null!;
    private CustomizeTargetType targetType;
    /// <summary>
    /// Undoes the running preview; null when there is nothing to put back.
    /// </summary>
    private Action? revert;

    /// <summary>Whether the item is not owned, owned, or in use.</summary>
    public enum ItemState
    {
        None = 0,
        Lock = 1,
        Unlock = 2,
        Use = 3,
    }

    public required ExampleButton Example { get; init; }

    public required ButtonWithText BuyButton { get; init; }

    /// <summary>Unlocks the item for an ad.</summary>
    public required SimpleButton UnlockButton { get; init; }

    public required SimpleButton UseButton { get; init; }

    public ShopItemData Data { get; private set; } = null!;

    public int Id => Data.Id;

    public ItemState CurrentState => state.CurrentState;

    public void Initialize(CustomizeTargetType targetType, ShopItemData data)
    {
        (this.targetType, Data) = (targetType, data);
        session = ServiceLocator<GameSession>.Instance;
        state.OnChangeState += ShowState;
        BuyButton.SetText(data.Cost.ToPriceString(useZero: false));
    }

    public void UpdateState(bool isUsed)
    {
        var hotel = session.GameData.CurrentHotel;
        // Another item of this type is in use now, so the undo action is dropped without being
        // run. Running it later would put an older item back over that choice.
        if (!isUsed && hotel.GetUsedCustomize(targetType, Data.Type) is not null)
            revert = null;

        BuyButton.SetInteractable(session.GameData.Wallet.HasResources(Data.Cost));
        // A free item counts as owned without an unlock record. For example, a cost of zero gives
        // Unlock when the item is not in use, while a priced item without a record gives Lock.
        var isOwned = Data.Cost.IsZero || hotel.GetUnlockedCustomize(targetType, Data.Type, Id) is not null;
        state.SetState(isUsed ? ItemState.Use : isOwned ? ItemState.Unlock : ItemState.Lock);
    }

    /// <summary>Puts back the item that was in use when this one was previewed, if it still is being previewed.</summary>
    public void RevertPreview()
    {
        revert?.Invoke();
        revert = null;
    }

    protected override void OnEnable()
    {
        Example.Clicked += Preview;
        BuyButton.Clicked += Buy;
        UnlockButton.Clicked += Unlock;
        UseButton.Clicked += Use;
    }

    protected override void OnDisable()
    {
        Example.Clicked -= Preview;
        BuyButton.Clicked -= Buy;
        UnlockButton.Clicked -= Unlock;
        UseButton.Clicked -= Use;
    }

    private void ShowState(ItemState previous, ItemState current)
    {
        Example.SetSprite(current == ItemState.Use ? Data.ActiveSprite : Data.DeactiveSprite);
        BuyButton.Owner.Active = UnlockButton.Owner.Active = current == ItemState.Lock;
        UseButton.Owner.Active = current != ItemState.Lock;
        UseButton.SetInteractable(current != ItemState.Use);
    }

    private void Preview(ExampleButton button) => revert = session.TryCustomize(targetType, Data);

    private void Buy(SimpleButton button)
    {
        if (session.BuyCustomize(targetType, Data))
            Use(button);
    }

    private void Unlock(SimpleButton button) => UnlockAfterAd(button).Detach();

    /// <summary>
    /// The session can end while the ad plays, so it is checked again after the wait, before
    /// anything is unlocked. An ad that yields no reward leaves the cell as it was.
    /// </summary>
    private async Routine UnlockAfterAd(SimpleButton button)
    {
        if (!await Ads.ShowRewardsAd(Ads.RewardUpgradeId) || session.IsDestroyed)
            return;

        session.UnlockCustomize(targetType, Data);
        Use(button);
    }

    private void Use(SimpleButton button)
    {
        // Cleared first, because the item now stays: otherwise disabling the page would put the
        // previous one back.
        revert = null;
        session.UseCustomize(targetType, Data);
    }
}
