/*
 * Exercises the button that offers a reward for an ad, together with its delayed way to decline.
 * The constructor places an AdButton on a bare popup, without a hotel, and each test starts it
 * through Initialize. Presses go through the pointer by way of Tap, so a button that isn't
 * interactable must ignore them just as it would in play. Time is advanced by hand to land before
 * or after the delay.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Tests.Game.Core;

namespace Bellhop.Tests.Game.Monetization.Advertising;

public sealed class RewardedButtonTests : IDisposable
{
    private readonly TestProgress game = new();
    private readonly RewardedButton button;

    public RewardedButtonTests()
    {
        var popup = SceneObject.Create("Screen").Add(new ScreenCanvas()).Owner.AddStretched("Popup");
        button = new AdButton(Box.Sized(300, 90).Top(100)) { NoThanks = Box.Sized(300, 90).Bottom(100) }.AddTo(popup);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_way_to_decline_fades_in_after_its_delay_even_when_pressed_too_soon_and_never_grants()
    {
        var (grants, declines) = (0, 0);
        button.Clicked += _ => grants++;
        button.OnNoThanksButtonClick += () => declines++;
        button.Initialize(Price.Dollars(5), Ads.AdRewardedStarsPopup, "X2");
        var noThanks = button.NoThanksButton!;

        // Stops a tenth of a second short of the delay. The tap then runs three more frames, which
        // must still fit into that tenth.
        game.Test.Run(button.NoThanksShowDelay - 0.1f);
        Tap(noThanks);
        Assert.Equal((0f, false, 0), (button.NoThanksGroup!.Alpha, noThanks.Interactable, declines));

        // Covers the rest of the delay and the fade, after which the group must be fully opaque
        // and accept presses.
        game.Test.Run(0.7f);
        Assert.Equal((1f, true), (button.NoThanksGroup.Alpha, noThanks.Interactable));
        Tap(noThanks);

        Assert.Equal((0, 1), (grants, declines));
        Assert.All(button.RewardTexts, text => Assert.Equal("X2", text.Text.Text));
    }

    [Fact]
    public void A_new_start_hides_the_way_to_decline_again_and_counts_its_delay_afresh()
    {
        button.Initialize(Price.Dollars(5), Ads.AdRewardedStarsPopup);
        game.Test.Run(button.NoThanksShowDelay + 1);

        // Starts the button again while its way to decline is showing, which must hide it and
        // discard the time already counted.
        button.Initialize(Price.Dollars(5), Ads.AdRewardedStarsPopup);
        Assert.Equal((0f, false), (button.NoThanksGroup!.Alpha, button.NoThanksButton!.Interactable));
        game.Test.Run(button.NoThanksShowDelay + 1);

        Assert.True(button.NoThanksButton.Interactable);
        // No text was passed this time, so the label is made from the price: 5 dollars become
        // "+5".
        Assert.All(button.RewardTexts, text => Assert.Equal("+5", text.Text.Text));
    }

    [Fact]
    public void A_watched_ad_grants_while_the_button_is_still_shut_and_opens_it_after()
    {
        List<bool> isOpenAtGrant = [];
        // Reads the state inside the handler, because after the ad the button is open again and
        // the difference would be lost.
        button.Clicked += _ => isOpenAtGrant.Add(button.Button.Interactable);
        button.Initialize(Price.Dollars(5), Ads.AdRewardedStarsPopup);

        Tap(button.Button);
        var card = game.Sdk.Ads.Card!;
        game.Test.Run(card.Seconds + 0.1f);
        // The card may already have gone when its time is up, so it is closed by hand only if it
        // is still there.
        if (game.Sdk.Ads.Card is not null)
            Tap(card.CloseButton);

        Assert.Equal([false], isOpenAtGrant);
        Assert.True(button.Button.Interactable);
    }

    /// <summary>
    /// Aims at the middle of the target on the screen, then runs three frames so that the press can
    /// take effect before the caller checks anything.
    /// </summary>
    private void Tap(Button target)
    {
        Pointer.Tap(target.Owner.ScreenRect().Center);
        game.Test.Step(3);
    }
}
