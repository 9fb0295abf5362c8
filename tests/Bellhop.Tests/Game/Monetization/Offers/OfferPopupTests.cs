/*
 * Drives a single offer popup on a bare test interface, without a hotel around it. Show opens the
 * popup with a fixed reward of 80 and routes its close answer and its events into two shared
 * lists. The tests press buttons or close the popup from outside, let time run until it is
 * destroyed, and then compare those lists.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Popups;
using Bellhop.Publisher;
using Bellhop.Publisher.Offline;
using Bellhop.Tests.Game.UI;

namespace Bellhop.Tests.Game.Monetization.Offers;

public sealed class OfferPopupTests : IDisposable
{
    private readonly TestInterface ui = new();
    private readonly List<bool> answers = [];
    private readonly List<IEvent> reported = [];
    private readonly OfferPopup popup;

    public OfferPopupTests()
    {
        popup = Show(OfferPopup.PopupRewardType.RootMoney, "+80");
        ui.Test.Run(1);
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void AWatchedAdEarnsTheOfferOnce()
    {
        ui.Tap(popup.Button.Button);
        // Time for the offline ad to count as watched; its card may still be up and is then closed
        // by hand.
        ui.Test.Run(3.5f);
        if (((OfflineAds)PublisherSdk.Ads).Card is { } card)
            ui.Tap(card.CloseButton);
        // Pressing close after the reward must not add a second answer, so the list stays at a
        // single true.
        ui.Tap(popup.CloseButton);
        ui.Test.RunUntil(() => popup.IsDestroyed);

        Assert.Equal([true], answers);
        Assert.Equal([new AnalyticsRewardOfferEvent("soft_currency", RewardOfferState.OfferClick, 80)], reported);
    }

    [Theory]
    [InlineData(OfferPopup.PopupRewardType.None, false, false)]
    [InlineData(OfferPopup.PopupRewardType.RootMoney, true, false)]
    [InlineData(OfferPopup.PopupRewardType.TextFront, true, true)]
    [InlineData(OfferPopup.PopupRewardType.TextBack, true, true)]
    [InlineData(OfferPopup.PopupRewardType.TextBackLong, true, true)]
    public void EachLayoutWritesOnlyTheRewardTextsThatItShows(
        OfferPopup.PopupRewardType layout, bool writesReward, bool writesAddition)
    {
        // The constructor has already opened a RootMoney popup, which has to be gone before the
        // layout under test is shown.
        ui.Root.PopupManager.CloseAll();
        ui.Test.RunUntil(() => popup.IsDestroyed);

        var shown = Show(layout, "reward", "addition");

        // Equality works both ways: a layout that writes no reward fails if "reward" turns up in
        // one of its texts.
        Assert.All(shown.RewardText, text => Assert.Equal(writesReward, text.Text.Text == "reward"));
        Assert.All(shown.RewardAdditionText, text => Assert.Equal(writesAddition, text.Text.Text == "addition"));
    }

    [Fact]
    public void ClosedFromOutsideItAnswersUnwatchedAndTakesNoMorePresses()
    {
        ui.Root.PopupManager.CloseAll();
        // The popup is still closing here, so this press reaches a live object and must neither
        // report a click nor start an ad.
        ui.Tap(popup.Button.Button);
        ui.Test.RunUntil(() => popup.IsDestroyed);

        Assert.Equal([false], answers);
        Assert.Empty(reported);
    }

    private OfferPopup Show(OfferPopup.PopupRewardType layout, string reward, string? addition = null)
    {
        var events = new GameEventSystem();
        events.Listener += reported.Add;
        return ui.Show<OfferPopup>(PopupType.OfferPopup, new OfferPopup.OfferPopupData
        {
            Text = LocalizationKeys.soft_popup_bag_header,
            RewardText = reward,
            AdditionalRewardText = addition,
            RwType = layout,
            Placement = Ads.AdRewardedInstantReward,
            CloseAction = answers.Add,
            Events = events,
            AnalyticsId = "soft_currency",
            RewardAmount = 80,
        });
    }
}
