/*
 * Answers the game's requests for ads with a card or a refusal. A request that can be met records
 * a report, puts up a card and calls back when that card closes. One that cannot is queued, and
 * AnswerRefused calls it back with false in a later input phase. Card and lastInterstitial decide
 * between the two.
 */
namespace Bellhop.Publisher.Offline;

/// <summary>Shows a placeholder card for each ad, one at a time, and paces the interstitials in real time.</summary>
public sealed class OfflineAds : IPublisherAds
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 3;

    private readonly AdPacing pacing;
    private readonly IPublisherTexts texts;
    private readonly OfflineAnalytics analytics;
    private readonly Queue<Action<bool>> refused = new();
    /// <summary>
    /// Starts at construction, so the first interstitial has to wait out the interval too.
    /// </summary>
    private double lastInterstitial = Time.RealNow;

    internal OfflineAds(AdPacing pacing, IPublisherTexts texts, OfflineAnalytics analytics)
    {
        (this.pacing, this.texts, this.analytics) = (pacing, texts, analytics);
        GameEngine.Current.OnPhase(StepPhase.Input, AnswerRefused);
    }

    /// <summary>The game has come to a placement of an interstitial, whether or not one is due.</summary>
    public event Action<string>? InterstitialAsked;

    public AdSupply Supply { get; set; }

    /// <summary>The card that is up, if any.</summary>
    public AdCard? Card { get; private set; }

    private bool HasAd => Supply != AdSupply.NotReady && Card is null;

    /// <summary>
    /// With an interval of 300, a card closed at 1000 makes the next one due at 1300.
    /// </summary>
    private bool IsInterstitialDue =>
        HasAd && pacing.InterstitialIntervalSec > 0 && Time.RealNow - lastInterstitial >= pacing.InterstitialIntervalSec;

    public bool IsInterstitialAvailable(string placement)
    {
        InterstitialAsked?.Invoke(placement);
        return IsInterstitialDue;
    }

    public void ShowInterstitial(string placement, Action onClosed)
    {
        // Failing passes the availability checks and is turned down only here, so the game sees an
        // ad that was promised and then did not show.
        if (!IsInterstitialDue || Supply == AdSupply.Failing)
        {
            refused.Enqueue(_ => onClosed());
            return;
        }

        Record(ReportKind.InterstitialShown, placement);
        Show(InterstitialSeconds, isRewarded: false, _ =>
        {
            // The interval runs from the close, so time spent on the card does not count towards
            // it.
            lastInterstitial = Time.RealNow;
            onClosed();
        });
    }

    public bool IsRewardedAvailable(string placement) => HasAd;

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        if (!IsRewardedAvailable(placement) || Supply == AdSupply.Failing)
        {
            refused.Enqueue(onClosed);
            return;
        }

        Record(ReportKind.RewardedShown, placement);
        Show(RewardedSeconds, isRewarded: true, wasWatched =>
        {
            Record(wasWatched ? ReportKind.RewardedWatched : ReportKind.RewardedAbandoned, placement);
            onClosed(wasWatched);
        });
    }

    public void ReportRewardedOffer(string placement, string details) =>
        analytics.Record(new Report(ReportKind.RewardedOffer) { Place = placement, Details = details });

    private void Show(float seconds, bool isRewarded, Action<bool> onClosed)
    {
        Card = AdCardLayout.Create(AdCardTexts.In(texts.Language), seconds, isRewarded);
        Card.Closed += wasWatched =>
        {
            // Cleared before the callback, or HasAd would refuse an ad requested from inside it.
            Card = null;
            onClosed(wasWatched);
        };
    }

    /// <summary>Every request gets its answer, and never before the call that made it has returned.</summary>
    private void AnswerRefused()
    {
        // The count is taken once: a callback that asks again and is refused waits for the next
        // pass instead of keeping this loop going.
        for (var count = refused.Count; count > 0; count--)
            refused.Dequeue()(false);
    }

    private void Record(ReportKind kind, string placement) => analytics.Record(new Report(kind) { Place = placement });
}
