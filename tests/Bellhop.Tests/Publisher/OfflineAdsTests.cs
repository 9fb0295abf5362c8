/*
 * Checks what an offline ad does to game time, to input and to the caller's callback, by stepping
 * a bare TestEngine. The rewarded tests collect their answers in one list, where true means that
 * the reward is granted. xUnit builds a new instance for each case, so engine and list start
 * fresh, and the engine exists before Install is called.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Publisher;

public sealed class OfflineAdsTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<bool> answers = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_rewarded_card_stops_game_time_covers_the_game_and_pays_after_three_seconds()
    {
        var ads = Install().Ads;
        var gameButton = SceneObject.Create("Hud").Add(new ScreenCanvas { SortOrder = 100 }).Owner.Add(new Button());
        // A scale other than the usual 1 shows that closing the card restores the former value
        // instead of resetting it.
        Time.Scale = 2;

        ads.ShowRewarded("place", answers.Add);
        test.Run(2.9f);
        Assert.Equal((0, 0, false), (answers.Count, Time.Now, gameButton.CanBeClicked()));

        test.Run(0.2f);
        Assert.Equal([true], answers);
        Assert.Equal((2, true), (Time.Scale, gameButton.CanBeClicked()));
    }

    [Fact]
    public void Closing_a_rewarded_card_early_grants_nothing()
    {
        var ads = Install().Ads;
        ads.ShowRewarded("place", answers.Add);
        test.Run(1);

        Pointer.Tap(ads.Card!.CloseButton.Owner.ScreenRect().Center);
        // The wait runs well past the three seconds, so a late second answer would show up in the
        // list.
        test.Run(5);

        Assert.Equal([false], answers);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(AdSupply.NotReady, false)]
    [InlineData(AdSupply.Failing, true)]
    public void An_ad_that_cannot_be_shown_still_answers(AdSupply supply, bool isAvailable)
    {
        var ads = Install().Ads;
        ads.Supply = supply;
        Assert.Equal(isAvailable, ads.IsRewardedAvailable("place"));

        ads.ShowRewarded("place", answers.Add);
        test.Step();

        Assert.Equal([false], answers);
        Assert.Null(ads.Card);
    }

    [Fact]
    public void A_second_request_under_a_card_is_refused_and_leaves_time_to_the_first()
    {
        var ads = Install().Ads;
        ads.ShowRewarded("first", answers.Add);
        ads.ShowRewarded("second", answers.Add);
        test.Run(4);

        // The refusal comes first because it does not wait for a card, while the first request
        // pays only after its three seconds.
        Assert.Equal([false, true], answers);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Each closing comes 302 seconds after the last: 300 of waiting and about 2 on screen. A
    /// fourth would fall at 1208, beyond the loop's 1000. An interval of 0 yields no interstitial
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 302, 604, 906 })]
    [InlineData(0, new int[0])]
    public void Interstitials_asked_for_on_every_frame_keep_their_pace(int interval, int[] closingTimes)
    {
        var ads = Install(interval).Ads;
        var closed = new List<int>();

        while (Time.RealNow < 1000)
        {
            if (ads.IsInterstitialAvailable("idle"))
                ads.ShowInterstitial("idle", () => closed.Add((int)Math.Round(Time.RealNow)));
            test.Step();
        }

        Assert.Equal(closingTimes, closed);
    }

    private static OfflinePublisher Install(int interval = 300) =>
        OfflinePublisher.Install(new OfflinePublisherSettings { Pacing = new() { InterstitialIntervalSec = interval } });
}
