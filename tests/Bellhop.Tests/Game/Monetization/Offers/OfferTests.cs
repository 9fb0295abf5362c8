/*
 * Tests the rules behind the offers one at a time, mostly on plain objects and balance data
 * without a hotel: when the money pickup is due, how it looks, which booster or ride comes next,
 * and whether an interrupted ride resumes. The last test puts a rewarded button on a canvas and
 * works it through the offline ads. The balance belongs to the fixture's game, so a test can
 * overwrite it before asking for a result.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Staff;
using Bellhop.Publisher.Offline;
using Bellhop.Tests.Game.Core;
using static Bellhop.Game.Monetization.Transports.TransportController;
using OfferType = Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController.TimeLimitedOfferType;

namespace Bellhop.Tests.Game.Monetization.Offers;

public sealed class OfferTests : IDisposable
{
    private readonly TestProgress game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With a cooldown of 60, a quiet spell of 20 and a limit of 120: no purchases gives 60, while
    /// one every 10 seconds never leaves 20 quiet and holds out until 120. An empty wallet at 45
    /// falls within the cooldown and does not help; at 75 it makes the pickup due at once.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 60)]
    [InlineData(10, 0, 120)]
    [InlineData(10, 45, 120)]
    [InlineData(10, 75, 75)]
    public void TheMoneyPickupWaitsForAQuietSpellOrAnEmptyWalletButNotForEver(
        int secondsBetweenPurchases, int walletRunsDryAt, int placedAt)
    {
        var settings = game.Data.IngameOfferData.IngameOfferInfoByHotel[0];
        (settings.MoneyRwOfferCooldown, settings.UpgradesBuyDelay, settings.MoneyRwOfferForceShowCooldown) = (60, 20, 120);
        var (timer, events, isDue, seconds) = (new IngameRewardTimer(), new GameEventSystem(), false, 0);
        timer.OnShowConditionMet += () => isDue = true;
        timer.Initialize(new IngameRewardTimer.IngameRewardTimerData
        {
            GetCurrentOffer = () => null,
            GetNearestPlayerPoint = () => null,
            GetPlayerPos = () => Vector3.Zero,
            OfferData = game.Data.IngameOfferData,
            Events = events,
        });

        // The cap of 500 ends the loop if the timer never fires, and the assertion then fails
        // instead of hanging.
        while (!isDue && seconds < 500)
        {
            timer.Update(1);
            if (++seconds % secondsBetweenPurchases == 0)
                events.Emit(new StaffEvent(null));
            // The condition has to be met inside Emit itself: were it left to the next Update, the
            // count would read 76 and not 75.
            if (seconds == walletRunsDryAt)
                events.Emit(new OnCharacterStoppedAddingMoneyEvent(MoneyEnded: true));
        }

        Assert.Equal(placedAt, seconds);
    }

    /// <summary>
    /// With thresholds 0, 500 and 2000, a threshold counts as reached when the reward equals it:
    /// 499 still looks like 0, 500 like 500, and -1 is below them all and gets no look.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(499, 0)]
    [InlineData(500, 500)]
    [InlineData(10_000, 2000)]
    public void APickupLooksLikeTheHighestThresholdItsRewardReaches(float reward, int? threshold)
    {
        var looks = game.Data.IngameOfferData.IngameOfferInfoByHotel[0].MoneyIconByMoneyOfferAmount;
        // One entry is kept as a template before the list is emptied; the copies differ from it in
        // Reward alone.
        var look = looks[0];
        looks.Clear();
        looks.AddRange([.. new[] { 0, 500, 2000 }.Select(from => look with { Reward = Price.Dollars(from) })]);

        var chosen = game.Data.IngameOfferData.GetMoneyOfferByMoneyAmount(Price.Dollars(reward));

        Assert.Equal(threshold, (int?)chosen?.Reward.Value);
    }

    [Fact]
    public void BoostersFollowTheirCycleFromTheFirstPlaceOfTheLastOne()
    {
        var data = game.Data.IngameOfferData;
        data.IngameOfferInfoByHotel[0].OffersSequence = [OfferType.WorkersBoost, OfferType.IncomeBoost, OfferType.WorkersBoost];

        // WorkersBoost stands at places 0 and 2. Counting from its first place gives IncomeBoost
        // at 1; counting from place 2 would wrap round to WorkersBoost again.
        Assert.Equal(OfferType.IncomeBoost, data.GetNextOfferType(OfferType.WorkersBoost));
        Assert.Equal(OfferType.WorkersBoost, data.GetNextOfferType(OfferType.IncomeBoost));
        // None has no predecessor in the cycle, so the start may be either kind. Sixty draws go
        // into a set that must hold both.
        var firsts = Enumerable.Range(0, 60).Select(_ => data.GetNextOfferType(OfferType.None)).ToHashSet();
        Assert.Equal([OfferType.WorkersBoost, OfferType.IncomeBoost], firsts.Order());

        data.IngameOfferInfoByHotel[0].OffersSequence = [OfferType.IncomeBoost];
        // A previous booster that is missing from the sequence must still yield a valid next one.
        Assert.Equal(OfferType.IncomeBoost, data.GetNextOfferType(OfferType.WorkersBoost));
    }

    [Fact]
    public void RidesComeOncePerCycleAndNeverTwiceRunning()
    {
        TransportType[] unlocked = [TransportType.Pony, TransportType.Carpet, TransportType.Segway];
        var rotation = new TransportRotation();

        var drawn = Enumerable.Range(0, 50).Select(_ => rotation.Choose(unlocked)).ToList();

        // Sorting the first three draws must give back the unlocked list, so each ride came once.
        // The list itself therefore has to be in enum order.
        Assert.Equal(unlocked, drawn.Take(3).Order());
        // The pairs span the seams between cycles too, where a new cycle could otherwise open with
        // the ride that closed the last.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        // With one ride unlocked, repeating it is the only choice, and the rule against repeats
        // has to yield.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(TransportType.Pony, rotation.Choose([TransportType.Pony])));
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(3, false)]
    public void ARideIsResumedOnlyWhenEnoughOfItIsLeft(float timeLeft, bool isResumed)
    {
        var service = new OffersService();
        service.SetOfferUsageTime(TransportType.Fan, timeLeft);
        // A booster's time is stored beside the ride's, under another enum type, and must not
        // affect the answer for rides.
        service.SetOfferUsageTime(TimeLimitedOffersController.TimeLimitedOfferType.IncomeBoost, 0);

        Assert.Equal(isResumed, service.TryResume<TransportType>(out _, out _));
        // A remainder too short to resume is also forgotten: after 3 seconds left, the stored time
        // reads null.
        Assert.Equal(isResumed ? timeLeft : null, service.GetOfferUsageTime<TransportType>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AButtonPressedWithNoAdReadyShowsItLaterAndGrantsOnlyWhenWatched(bool isWatched, int expectedGrants)
    {
        var screen = SceneObject.Create("Screen").Add(new ScreenCanvas());
        var button = new Template<RewardedButton>("Offer", root => new AdButton(Box.Sized(300, 90)).AddTo(root))
            .Instantiate(screen.Owner);
        var grants = 0;
        button.Clicked += _ => grants++;
        button.Initialize(Price.Dollars(5), Ads.AdRewardedInstantReward);
        // The press finds no ad and leaves the button waiting. Restoring the supply below lets the
        // ad come without another press.
        game.Sdk.Ads.Supply = AdSupply.NotReady;

        Tap(button.Button);
        Assert.True(button.IsWaiting);
        game.Sdk.Ads.Supply = default;
        // After 3.5 seconds the ad counts as watched; after 1 second, closing its card abandons it
        // and grants nothing.
        game.Test.Run(isWatched ? 3.5f : 1);
        if (game.Sdk.Ads.Card is { } card)
            Tap(card.CloseButton);

        Assert.Equal(expectedGrants, grants);
        Assert.True(button.Button.Interactable);
    }

    private void Tap(Button button)
    {
        Pointer.Tap(button.Owner.ScreenRect().Center);
        game.Test.Run(0.5f);
    }
}
