/*
 * Ties the overlay to one hotel session and then reacts to events. Initialize passes the session,
 * or its event bus and offer controllers, to the child widgets, and has to run before a
 * notification is shown, because that reads the session's bus. From then on a touch fades the
 * finger hint out, listed popups fade the whole overlay, and callers add or remove side
 * notifications by kind. OnDisable undoes the subscriptions and shuts down the two offer
 * controllers.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.UI.Map;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Screens;
using Bellhop.Game.UI.Stars;

namespace Bellhop.Game.UI.Hud;

/// <summary>What lies over the hotel during play: balances, stars, the map and settings buttons, hints and countdowns.</summary>
public sealed class HudScreen : ScreenBase
{
    private const float PopupFadeSeconds = 0.1f;
    private const float FingerFadeSeconds = 0.3f;

    private readonly List<NotificationWithTimer> activeNotifications = [];
    private GameSession session = null!;

    /// <summary>The side notifications that can be asked for by kind.</summary>
    public enum NotificationType
    {
        None = 0,
        Vip = 1,
    }

    public required IReadOnlyList<MoneyCounter> MoneyCounters { get; init; }

    public required StarsBar StarsBar { get; init; }

    public required CanvasGroup FingerTutorial { get; init; }

    public required IReadOnlyList<NotificationByType> NotificationTemplates { get; init; }

    public required SceneObject NotificationRoot { get; init; }

    public required TimeLimitedOffersUiController TimeLimitedOffersController { get; init; }

    public required TransportUiController TransportController { get; init; }

    public required MapButton MapButton { get; init; }

    public required Button SettingsButton { get; init; }

    /// <summary>
    /// Popup kinds that make the overlay fade out and stop taking input; other kinds leave it as it
    /// is.
    /// </summary>
    public required IReadOnlyList<PopupType> PopupsToHideFrom { get; init; }

    /// <summary>The side notifications that were asked for by kind and are up, oldest first.</summary>
    public IReadOnlyList<NotificationWithTimer> ActiveNotifications => activeNotifications;

    private static PopupManager Popups => UIController.Instance.PopupManager;

    public void Initialize(GameSession gameSession)
    {
        session = gameSession;
        foreach (var counter in MoneyCounters)
            counter.Initialize(session);
        StarsBar.Initialize(session);
        SetFingerTutorialState(isEnabled: false, immediate: true);
        TimeLimitedOffersController.Initialize(session.Events, session.Hotel.OffersController.TimeOffersController);
        TransportController.Initialize(session.Events, session.Hotel.OffersController.TransportController);
        MapButton.Initialize(session);
        UIController.Instance.InputManager.OnTouchDown += OnTouchDown;
    }

    public void SetFingerTutorialState(bool isEnabled, bool immediate)
    {
        // A fade still running would go on changing the alpha against the state set below, so it
        // is stopped first.
        FingerTutorial.KillTweens();
        if (immediate)
        {
            FingerTutorial.Alpha = isEnabled ? 1 : 0;
            FingerTutorial.Owner.Active = isEnabled;
        }
        else if (isEnabled)
        {
            // The object has to be active before its fade can be seen.
            FingerTutorial.Owner.Active = true;
            FingerTutorial.FadeTo(1, FingerFadeSeconds);
        }
        else if (FingerTutorial.Owner.Active)
        {
            // Runs for a hint that is active, so touches during ordinary play start no tween. The
            // object is switched off only when the fade has ended, or the hint would vanish at
            // once.
            FingerTutorial.FadeTo(0, FingerFadeSeconds).OnComplete(() => FingerTutorial.Owner.Active = false);
        }
    }

    /// <summary>Slides a new notification of a kind in, or the oldest of that kind out.</summary>
    public void UpdateNotificationState(
        NotificationType type, Func<float>? getProgress, Func<string>? getTimeFunc, Action? onClick, bool isShowing)
    {
        if (isShowing)
        {
            // Throws if no template row has this kind.
            var notification = NotificationTemplates.First(row => row.Type == type).Template.Instantiate(NotificationRoot);
            notification.Initialize(session.Events, getProgress, getTimeFunc, onClick, null, Color.Clear);
            activeNotifications.Add(notification);
        }
        else if (activeNotifications.Find(other => other.Type == type) is { } notification)
        {
            // Leaves the list before the slide-out ends, so a second request to hide this kind
            // finds the next oldest tile instead of the one already leaving.
            activeNotifications.Remove(notification);
            notification.Dismiss();
        }
    }

    protected override void OnEnable()
    {
        SettingsButton.Clicked += OpenSettings;
        Popups.OnPopupStateChanged += OnPopupStateChanged;
    }

    protected override void OnDisable()
    {
        // Both subscriptions are reached through the UIController instance, so they are skipped
        // once it no longer exists.
        if (UIController.Exists)
        {
            UIController.Instance.InputManager.OnTouchDown -= OnTouchDown;
            Popups.OnPopupStateChanged -= OnPopupStateChanged;
        }

        TimeLimitedOffersController.Deinitialize();
        TransportController.Deinitialize();
        SettingsButton.Clicked -= OpenSettings;
    }

    private static void OpenSettings() =>
        Popups.Show(PopupType.SettingsPopup, popup => popup.Initialize(new PopupBase.PopupData()));

    private void OnTouchDown(Touch2DEvent touch) => SetFingerTutorialState(isEnabled: false, immediate: false);

    private void OnPopupStateChanged(PopupType type, bool isShown)
    {
        // With two listed popups A and B up, closing A changes nothing because B still counts;
        // closing B then brings the overlay back. Opening a listed popup always gets past this
        // check.
        if (!PopupsToHideFrom.Contains(type) || (!isShown && PopupsToHideFrom.Any(IsUpOrComing)))
            return;

        // Input switches at once, while the alpha takes PopupFadeSeconds to follow.
        CanvasGroup.Interactable = !isShown;
        CanvasGroup.KillTweens();
        CanvasGroup.FadeTo(isShown ? 0 : 1, PopupFadeSeconds);
    }

    /// <summary>
    /// Popups still in progress count too, so the overlay does not flash up between one listed
    /// popup closing and the next appearing.
    /// </summary>
    private static bool IsUpOrComing(PopupType type) =>
        Popups.FindActive(type) is not null || Popups.PopupsInProgress.Contains(type);

    /// <summary>The template of one kind of side notification.</summary>
    public sealed record NotificationByType(NotificationType Type, Template<NotificationWithTimer> Template);
}
