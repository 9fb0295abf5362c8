using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;
using Bellhop.Publisher;

namespace Bellhop.Game.Monetization.Advertising;

/// <summary>
/// The button through which a rewarded ad is watched. Its click is the grant: it comes only after an ad that was
/// watched to the end, or a ticket that was spent in its place.
/// </summary>
public sealed class RewardedButton : SimpleButton
{
    private const float SpinnerTurnSeconds = 1.5f;
    private const float NoThanksFadeSeconds = 0.5f;

    private string buttonPlacement = "";
    private GameSession? session;
    private Wallet? wallet;
    private Tween? noThanksReveal;

    /// <summary>Raised on a press, before an ad or a ticket is used.</summary>
    public event Action? OnTryWatch;

    public event Action? OnNoThanksButtonClick;

    public IReadOnlyList<LocalizedText> RewardTexts { get; init; } = [];

    /// <summary>The spinner, shown in place of <see cref="DefaultSign"/> while no ad is ready.</summary>
    public required SceneObject LoadingSign { get; init; }

    public required SceneObject DefaultSign { get; init; }

    /// <summary>The button's look while the player has tickets.</summary>
    public required SceneObject TicketsRoot { get; init; }

    public required SceneObject DefaultRoot { get; init; }

    public bool ShouldUseNoThanks { get; init; }

    public Button? NoThanksButton { get; init; }

    public CanvasGroup? NoThanksGroup { get; init; }

    public float NoThanksShowDelay { get; init; } = 2;

    /// <summary>Pressed while no ad was ready; the ad starts by itself as soon as there is one.</summary>
    public bool IsWaiting { get; private set; }

    private float Tickets => wallet?.GetValue(Currency.Ticket) ?? 0;

    /// <summary>
    /// Shows the reward as <paramref name="specialText"/> or, without one, as the price. The first start binds the wallet
    /// and follows it until <see cref="Deinitialize"/>; a later start binds nothing more.
    /// </summary>
    public void Initialize(Price price, string buttonPlacement, string? specialText = null)
    {
        this.buttonPlacement = buttonPlacement;
        foreach (var text in RewardTexts)
            text.SetValue(string.IsNullOrEmpty(specialText) ? "+" + price.ToPriceString(useZero: true) : specialText);

        NoThanksButton?.Interactable = false;
        NoThanksGroup?.Alpha = 0;
        noThanksReveal?.Kill();
        if (ShouldUseNoThanks)
        {
            noThanksReveal = NoThanksGroup?.FadeTo(1, NoThanksFadeSeconds).After(NoThanksShowDelay)
                .OnComplete(() => NoThanksButton?.Interactable = true);
        }

        StopWaiting();
        session = ServiceLocator<GameSession>.Get();
        if (wallet is null && session is not null)
        {
            wallet = session.GameData.Wallet;
            wallet.OnChange += OnWalletChange;
        }

        ShowTickets();
    }

    public void Deinitialize()
    {
        StopWaiting();
        noThanksReveal?.Kill();
        wallet?.OnChange -= OnWalletChange;
    }

    protected override void OnEnable()
    {
        if (ShouldUseNoThanks)
            NoThanksButton?.Clicked += Decline;
    }

    protected override void OnDisable()
    {
        NoThanksButton?.Clicked -= Decline;
        Deinitialize();
    }

    protected override void OnUpdate()
    {
        if (!IsWaiting || !PublisherSdk.Ads.IsRewardedAvailable(buttonPlacement))
            return;

        UpdateLoadingState(false);
        ShowAd();
    }

    protected override void OnClick()
    {
        if (Button.Interactable)
            OnTryWatch?.Invoke();

        if (Tickets > 0)
        {
            SpendTicket();
            return;
        }

        Button.Interactable = false;
        if (PublisherSdk.Ads.IsRewardedAvailable(buttonPlacement))
            ShowAd();
        else
            UpdateLoadingState(true);
    }

    private void SpendTicket()
    {
        var before = Tickets;
        wallet?.Withdraw(new Price(Currency.Ticket, 1));
        session?.Events.Emit(new CurrencyChangeEvent(buttonPlacement, -1, before, Currency.Ticket));
        base.OnClick();
    }

    private void ShowAd() => PublisherSdk.Ads.ShowRewarded(buttonPlacement, wasWatched =>
    {
        if (wasWatched)
            base.OnClick();
        Button.Interactable = true;
    });

    // A button left while it waited for an ad would otherwise never take a press again.
    private void StopWaiting()
    {
        if (IsWaiting)
            Button.Interactable = true;
        UpdateLoadingState(false);
    }

    private void Decline()
    {
        OnNoThanksButtonClick?.Invoke();
        Deinitialize();
    }

    private void UpdateLoadingState(bool isLoading)
    {
        IsWaiting = isLoading;
        LoadingSign.Active = isLoading;
        DefaultSign.Active = !isLoading;
        LoadingSign.KillTweens();
        if (!isLoading)
            return;

        LoadingSign.LocalRotation = Quaternion.Identity;
        LoadingSign.RotateBy(Directions.Forward * 360, SpinnerTurnSeconds, Ease.Linear).Loop(pingPong: false);
    }

    private void OnWalletChange(Currency currency, float balance) => ShowTickets();

    private void ShowTickets()
    {
        TicketsRoot.Active = Tickets > 0;
        DefaultRoot.Active = !TicketsRoot.Active;
    }
}
