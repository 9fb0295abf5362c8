/*
 * Draws one hotel's entry and runs its two buttons. Initialize stores the callbacks and switches
 * one of three roots on; while the income button is active and can be pressed, OnUpdate then reads
 * the income again at intervals. Travelling is passed to the map through onChosen. Collecting pays
 * the session, empties the hotel's savings and tells the opener that nothing is left.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.Map;

/// <summary>One hotel on the map: the one being played, one to travel to and collect from, or a locked one.</summary>
public sealed class MapLocationSlot : Component
{
    /// <summary>What analytics calls the collection of a hotel's income.</summary>
    public const string OfferType = "collect_revenue";

    private const string MoneyPlace = "hotel_income_collect";
    private const float BounceScale = 1.05f;

    private GameSession session = null!;
    private Action<MapLocationSlot>? onChosen;
    private Func<HotelId, float>? getIncomeFunc;
    private Action<HotelId, int>? onItemChangedEvent;
    /// <summary>
    /// The latest bounce cycle; RefreshIncome checks it so that two sequences never scale the same
    /// root at once.
    /// </summary>
    private Tween? rwBounceTween;
    /// <summary>
    /// Read between cycles by Bounce, so clearing it lets the current cycle finish at scale 1
    /// instead of cutting it off.
    /// </summary>
    private bool shouldBounce;
    /// <summary>
    /// Set by ShowIncome, so a collection restarts the wait too: with a delay of 5, a hotel
    /// collected at second 12 is not read again before second 17.
    /// </summary>
    private double lastRefreshTime;

    /// <summary>Real seconds between two readings of the income.</summary>
    public float UpdateIncomeDelay { get; init; } = 5;

    public required IReadOnlyList<Image> Icon { get; init; }

    public required IReadOnlyList<LocalizedText> Names { get; init; }

    public required IReadOnlyList<LocalizedText> HotelLevelTexts { get; init; }

    /// <summary>Travels to the hotel.</summary>
    public required SimpleButton Button { get; init; }

    /// <summary>Collects the hotel's income.</summary>
    public required RewardedButton RwButton { get; init; }

    /// <summary>Bounces while the income is worth collecting.</summary>
    public required SceneObject RwAnimationRoot { get; init; }

    public required float ScaleTime { get; init; }

    public Ease ScaleCurve { get; init; }

    public required SceneObject ActiveRoot { get; init; }

    public required SceneObject UnlockedRoot { get; init; }

    public required SceneObject LockedRoot { get; init; }

    public HotelId HotelId { get; set; }

    /// <summary>
    /// Read afresh on each use, so two reads may differ; it is 0 before Initialize has supplied the
    /// function.
    /// </summary>
    private float Income => getIncomeFunc?.Invoke(HotelId) ?? 0;

    public void Initialize(
        GameSession session,
        Sprite? icon,
        LocalizationKeys key,
        Action<MapLocationSlot> onChosen,
        bool isActive,
        HotelId id,
        bool isUnlocked,
        Func<HotelId, float> getIncomeFunc,
        int level,
        Action<HotelId, int>? onItemChangedEvent)
    {
        (this.session, this.onChosen, this.getIncomeFunc) = (session, onChosen, getIncomeFunc);
        this.onItemChangedEvent = onItemChangedEvent;
        HotelId = id;
        foreach (var name in Names)
            name.SetValue(key);
        // Levels are stored from zero and shown from one: level 0 reads as 1.
        foreach (var text in HotelLevelTexts)
            text.SetNumber(level + 1);
        // A locked hotel keeps the pictures its template came with.
        foreach (var image in isUnlocked ? Icon : [])
            image.Sprite = icon;

        // Exactly one root ends up active, and isActive wins: the hotel being played shows
        // ActiveRoot whatever isUnlocked says.
        ActiveRoot.Active = isActive;
        UnlockedRoot.Active = !isActive && isUnlocked;
        LockedRoot.Active = !isActive && !isUnlocked;
        // Comes after the roots are switched, because the check depends on what is active now.
        if (RwButton.Owner.IsActive)
            RefreshIncome();
    }

    protected override void OnEnable()
    {
        Button.Clicked += OnTravel;
        RwButton.Clicked += OnCollect;
        RwButton.OnTryWatch += OnTryWatch;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnTravel;
        RwButton.Clicked -= OnCollect;
        RwButton.OnTryWatch -= OnTryWatch;
    }

    protected override void OnUpdate()
    {
        // Initializing the button would end its wait for an ad and leave it dead.
        if (RwButton.Owner.IsActive && RwButton.Button.Interactable && Time.RealNow - lastRefreshTime >= UpdateIncomeDelay)
            RefreshIncome();
    }

    private void OnTravel(SimpleButton button) => onChosen?.Invoke(this);

    /// <summary>
    /// Reports the income at the moment of the click. OnCollect reads it again, so the sum reported
    /// there can be another one.
    /// </summary>
    private void OnTryWatch() => Report(RewardOfferState.OfferClick, Income);

    private void OnCollect(SimpleButton button)
    {
        // Not earned in one go: the reward's report comes between the money's report and its arrival.
        var (income, before) = (Income, session.GameData.Wallet.GetValue(Currency.Dollar));
        // Carries the balance from before the payment, which is why the wallet is read ahead of
        // CollectMoney.
        session.Events.Emit(new CurrencyChangeEvent(MoneyPlace, income, before, Currency.Dollar));
        Report(RewardOfferState.OfferGet, income);
        session.CollectMoney(Price.Dollars(income));
        // Must follow the reading of the income, which would otherwise be taken from savings
        // already emptied.
        session.GameData.ResetHotelSavedMoney(HotelId);
        ShowIncome(0);
        shouldBounce = false;
        // The map button listens here: a remainder of 0 for the hotel it calls attention to makes
        // it look for another.
        onItemChangedEvent?.Invoke(HotelId, 0);
    }

    private void Report(RewardOfferState state, float income) =>
        session.Events.Emit(new AnalyticsRewardOfferEvent(OfferType, state, income));

    private void RefreshIncome()
    {
        var income = Income;
        ShowIncome(income);
        // The same limit by which the map button decides to call for attention; an income equal to
        // it counts.
        shouldBounce = income >= session.GameData.HotelsData.HotelIncomeLimitToNotify;
        if (rwBounceTween is not { IsRunning: true })
            Bounce();
    }

    private void ShowIncome(float income)
    {
        lastRefreshTime = Time.RealNow;
        RwButton.Initialize(new Price(Currency.Dollar, income), Ads.AdRewardedMapIncomeCollect, null);
    }

    private void Bounce()
    {
        if (!shouldBounce)
            return;

        // One cycle lasts ScaleTime, half up to 1.05 and half back to 1, and its completion calls
        // Bounce again, which stops there if shouldBounce has been cleared.
        rwBounceTween = Tweens.Sequence(this)
            .Then(RwAnimationRoot.ScaleTo(BounceScale, ScaleTime / 2, ScaleCurve))
            .Then(RwAnimationRoot.ScaleTo(1, ScaleTime / 2, ScaleCurve))
            .OnComplete(Bounce);
    }
}
