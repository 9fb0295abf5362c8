using System.Globalization;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.UI.Localization;
using OfferType = Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController.TimeLimitedOfferType;
using TransportType = Bellhop.Game.Monetization.Transports.TransportController.TransportType;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>The balance of the rewarded offers. Its read-only figures are the current hotel's; times are in seconds.</summary>
public sealed class IngameOfferData
{
    private IngameOfferInfo? currentOffersInfo;

    /// <summary>The instant offer's rewards, in ascending level.</summary>
    public List<RewardByLevel> OfferRewardByLevel { get; set; } = [];

    public List<IngameOfferInfo> IngameOfferInfoByHotel { get; set; } = [];

    public List<TransportInfo> TransportInfos { get; set; } = [];

    public float MoneyRwOfferCooldown => Current.MoneyRwOfferCooldown;

    public float MoneyRwOfferForceShowCooldown => Current.MoneyRwOfferForceShowCooldown;

    public float UpgradesBuyDelay => Current.UpgradesBuyDelay;

    public float MinDistanceBetweenSpots => Current.MinDistanceBetweenSpots;

    public float VipComeDelay => Current.VipComeDelay;

    public float VipStayDuration => Current.VipStayDuration;

    public Price VipTips => Current.VipTips;

    public float TipsThrowRate => Current.TipsThrowRate;

    public LocalizationKeys VipPopupName => Current.VipPopupName;

    public Sprite? VipIcon => Current.VipIcon;

    public LocalizationKeys VipRewardText => Current.VipRewardText;

    public float SessionStartDelay => Current.SessionStartDelay;

    public float BetweenBoostersDelay => Current.BetweenBoostersDelay;

    public float TransportOfferCooldown => Current.TransportOfferCooldown;

    public float TransportUseDuration => Current.TransportUseDuration;

    public List<TransportUnlockInfo> TransportUnlockInfos => Current.TransportUnlock;

    private IngameOfferInfo Current =>
        currentOffersInfo ?? throw new InvalidOperationException("This hotel has no offer balance.");

    public void SetCurrentHotelData(HotelId id) => currentOffersInfo = IngameOfferInfoByHotel.Find(hotel => hotel.Id == id);

    /// <summary>Takes the VIP tips by hotel name and, when that text is sound, the instant offer's rewards.</summary>
    public void FillRemoteBalance(IReadOnlyDictionary<string, int> vipTips, string softOfferBalance)
    {
        RemoteBalanceFiller.Attempt("soft offer balance", () =>
            OfferRewardByLevel = [.. RemoteTexts.ReadOfferRewards(softOfferBalance).Select(ToReward)]);

        foreach (var hotel in IngameOfferInfoByHotel)
        {
            if (vipTips.TryGetValue(hotel.Id.ToString(), out var tips))
                hotel.VipTips.Value = tips;
        }
    }

    /// <summary>The instant offer's reward after that many purchases; null before the first listed level.</summary>
    public Price? GetCurrentOfferReward(int level)
    {
        Price? reward = null;
        for (var i = 0; i < OfferRewardByLevel.Count && OfferRewardByLevel[i].Level <= level; i++)
            reward = OfferRewardByLevel[i].Reward;
        return reward?.Copy();
    }

    /// <summary>The look of a pickup worth that much; null below the first threshold.</summary>
    public MoneyOfferIconByPrice? GetMoneyOfferByMoneyAmount(Price price) =>
        Current.MoneyIconByMoneyOfferAmount.TakeWhile(look => look.Reward.Value <= price.Value).LastOrDefault();

    /// <summary>The booster that follows another in the hotel's cycle, or a random one when there was none.</summary>
    public OfferType GetNextOfferType(OfferType lastOffer)
    {
        var cycle = Current.OffersSequence;
        return lastOffer == OfferType.None ? Chance.Rules.Pick(cycle) : cycle[(cycle.IndexOf(lastOffer) + 1) % cycle.Count];
    }

    public TimeOfferInfo? GetOfferInfo(OfferType type) => Current.TimeOfferInfo.Find(info => info.OfferType == type);

    public TransportInfo? GetTransportInfo(TransportType type) => TransportInfos.Find(info => info.OfferType == type);

    private static RewardByLevel ToReward(KeyValuePair<string, int> member) =>
        int.TryParse(member.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) && member.Value >= 0
            ? new RewardByLevel(level, Price.Dollars(member.Value))
            : throw new FormatException($"\"{member.Key}\": {member.Value} is not a level with its reward.");

    /// <summary>The instant offer's reward from a number of purchases on.</summary>
    public sealed record RewardByLevel(int Level, Price Reward);

    /// <summary>The popup's picture, the pickup's template and the popup's text for rewards from an amount on.</summary>
    public sealed record MoneyOfferIconByPrice(Sprite Icon, string Template, LocalizationKeys Text, Price Reward);

    /// <summary>The item whose purchase grants a ride.</summary>
    public sealed record TransportUnlockInfo(TransportType OfferType, string UnlockedItemName);

    /// <summary>The offers of one hotel.</summary>
    public sealed class IngameOfferInfo
    {
        public HotelId Id { get; set; }

        /// <summary>In ascending reward.</summary>
        public List<MoneyOfferIconByPrice> MoneyIconByMoneyOfferAmount { get; set; } = [];

        /// <summary>Between two placements of the money pickup.</summary>
        public float MoneyRwOfferCooldown { get; set; }

        /// <summary>After this long the pickup is placed even while the player keeps buying.</summary>
        public float MoneyRwOfferForceShowCooldown { get; set; }

        /// <summary>The quiet time after a purchase.</summary>
        public float UpgradesBuyDelay { get; set; }

        /// <summary>How much nearer to the player another spot must be for the pickup to move there.</summary>
        public float MinDistanceBetweenSpots { get; set; } = 3;

        public float VipComeDelay { get; set; }

        public float VipStayDuration { get; set; }

        /// <summary>One tip.</summary>
        public Price VipTips { get; set; } = Price.Dollars(0);

        /// <summary>Between two tips.</summary>
        public float TipsThrowRate { get; set; }

        public LocalizationKeys VipPopupName { get; set; }

        public LocalizationKeys VipRewardText { get; set; }

        public Sprite? VipIcon { get; set; }

        /// <summary>Before a visit's first booster.</summary>
        public float SessionStartDelay { get; set; } = 30;

        public float BetweenBoostersDelay { get; set; } = 60;

        public List<OfferType> OffersSequence { get; set; } = [];

        public List<TimeOfferInfo> TimeOfferInfo { get; set; } = [];

        public float TransportOfferCooldown { get; set; } = 20;

        public float TransportUseDuration { get; set; } = 60;

        public List<TransportUnlockInfo> TransportUnlock { get; set; } = [];
    }

    /// <summary>One kind of booster.</summary>
    public sealed class TimeOfferInfo
    {
        public required OfferType OfferType { get; init; }

        /// <summary>On the HUD while it is offered.</summary>
        public required Sprite IconSmall { get; init; }

        /// <summary>On the HUD while it runs.</summary>
        public required Sprite IconSmallActive { get; init; }

        public required Sprite IconBig { get; init; }

        public required LocalizationKeys BoosterText { get; init; }

        public required LocalizationKeys BoosterOfferText { get; init; }

        /// <summary>A composite format with one placeholder.</summary>
        public required string RewardAmountFormat { get; init; }

        public required float ShowOfferDuration { get; init; }

        public float ActiveDuration { get; set; }

        public float Scaler { get; set; }
    }

    /// <summary>One kind of ride.</summary>
    public sealed class TransportInfo
    {
        public required TransportType OfferType { get; init; }

        public required Sprite IconSmall { get; init; }

        public required Sprite IconBig { get; init; }

        /// <summary>In the level-up popup.</summary>
        public required Sprite IconUnlockStars { get; init; }

        public required LocalizationKeys BoosterText { get; init; }

        public required LocalizationKeys BoosterOfferText { get; init; }

        /// <summary>A composite format with one placeholder.</summary>
        public required string RewardAmountFormat { get; init; }

        /// <summary>The key of the pick-up point's template.</summary>
        public required string Model { get; init; }

        /// <summary>The key of the ride's template.</summary>
        public required string IngameTransport { get; init; }

        /// <summary>The factor on the walking speed.</summary>
        public required float SpeedIncreaseValue { get; init; }
    }
}
