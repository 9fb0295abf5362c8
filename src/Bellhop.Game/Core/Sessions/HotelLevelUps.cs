using System.Globalization;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Stars;
using ItemType = Bellhop.Game.UI.Stars.StarsPopup.StarsUnlockItemType;

namespace Bellhop.Game.Core.Sessions;

/// <summary>
/// Takes a hotel's level from collecting stars, through reached (pending) and raised (the popup is up), to rewarded.
/// </summary>
internal sealed class HotelLevelUps(GameSession session)
{
    private const Analytics.MoneySourceTarget Source = Analytics.MoneySourceTarget.Stars_Popup;

    /// <summary>
    /// Levels that were raised with their popup, which has not answered yet. The raised level is saved, so the reward stays
    /// owed until the answer: the quit pays it, and a kill leaves it in the money due.
    /// </summary>
    private readonly List<HotelLevelInfo> celebrated = [];

    /// <summary>The dollars of the plain rewards that the unanswered popups owe.</summary>
    public float OwedMoney =>
        celebrated.Sum(static level => level.ReachReward.Currency == Currency.Dollar ? level.ReachReward.Value : 0);

    private GameData Data => session.GameData;

    private Hotel Hotel => session.Hotel;

    /// <summary>The target and reward of the level being played; none at the last one.</summary>
    private HotelLevelInfo? PresentLevel => Data.CurrentRemoteData.HotelStarsInfo.ElementAtOrDefault(Data.HotelLevel);

    public void Collect(int stars, Vector3 position, string placement, float delay)
    {
        var progress = Data.CurrentHotel;
        if (PresentLevel is not { } level)
            return;

        var previous = progress.StartsCount;
        progress.StartsCount = int.CreateSaturating((long)previous + stars);
        Data.Dirty();

        var isReached = progress.StartsCount >= level.StarsCount;
        if (isReached && !session.IsHotelLevelPending)
        {
            Hotel.VisualUnlockHandler.AreSimpleEventsBlocked = true;
            session.IsHotelLevelPending = true;
            Tweens.Delay(Hotel, delay, () => Celebrate(level)).Unscaled();
        }

        var shownLevel = progress.UpgradeLevel + (isReached ? 1 : 0);
        session.Events.Emit(new StarsAddEvent(position, stars, previous, shownLevel, IsUi: false, placement));
    }

    /// <summary>
    /// Raises a level that a restart or a journey left pending, without its popup and so without its reward. A popup that is
    /// still up answers into nothing once its hotel has stopped.
    /// </summary>
    public void Settle()
    {
        if (session.IsHotelLevelPending)
            session.UpHotelLevel();
        celebrated.Clear();
    }

    /// <summary>As the game quits, each popup that has not answered pays the plain reward, as its decline would have.</summary>
    public void PayOwedRewards()
    {
        foreach (var level in celebrated)
            session.Earn(level.ReachReward, Source.ToPlace());
        celebrated.Clear();
    }

    private void Celebrate(HotelLevelInfo level)
    {
        if (!session.IsHotelLevelPending)
        {
            Hotel.VisualUnlockHandler.AreSimpleEventsBlocked = false;
            return;
        }

        celebrated.Add(level);
        session.UpHotelLevel();
        var arguments = new StarsPopup.StarsPopupData
        {
            Reward = level.ReachReward,
            StarsCount = Data.HotelLevel,
            Data = Data,
            Infos = [.. NewAt(Data.HotelLevel)],
            OnClose = isDoubleReward => Reward(level, isDoubleReward),
        };
        UIController.Instance.PopupManager.Show(PopupType.StarsPopup, popup => popup.Initialize(arguments));
    }

    private void Reward(HotelLevelInfo level, bool isDoubleReward)
    {
        if (!celebrated.Remove(level))
            return;

        session.Earn(level.ReachReward * (isDoubleReward ? Data.CurrentRemoteData.StarGetRewardMultiplier : 1), Source.ToPlace());
        Hotel.Customizator.ApplyCustomizationByLevel(Data.HotelLevel);
        session.Events.Emit(new UpgradeHotelEvent(Hotel.Id, Data.HotelLevel));
        Hotel.VisualUnlockHandler.AreSimpleEventsBlocked = false;
    }

    private IEnumerable<NewItemSlot.ItemSlotInfo> NewAt(int level)
    {
        if (Hotel.Elevator is { IsNewHotelUnlocked: true } elevator
            && Data.HotelsData.GetHotelResultIcon(elevator.HotelToUnlock) is { } nextHotel)
        {
            yield return new(nextHotel, ItemType.Hotel);
        }

        // A ride is unlocked by a hallway, whose id holds the number of the shown level that opens it.
        var offers = Data.IngameOfferData;
        var shownLevel = (level + 1).ToString(CultureInfo.InvariantCulture);
        if (offers.TransportUnlockInfos.Find(rule => rule.UnlockedItemName.Contains(shownLevel)) is { } unlock
            && offers.GetTransportInfo(unlock.OfferType) is { } ride)
        {
            yield return new(ride.IconUnlockStars, ItemType.Transport);
        }

        if (Hotel.Id != HotelId.Hotel_1 || level < Data.CurrentRemoteData.HotelStarsInfo.Count)
            yield return new(Data.RoomUpgradeData.ZoneUnlockIcon, ItemType.Zone);

        if (Hotel.Customizator.HasDesignForLevel(level))
            yield return new(Hotel.Customizator.GetDesignIcon(level), ItemType.Design);
    }
}
