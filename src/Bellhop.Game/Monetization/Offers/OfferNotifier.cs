using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Events;
using Bellhop.Game.UI.Hud;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>The part of the HUD that shows one kind of offer's countdown, one notification at a time.</summary>
public abstract class OfferNotifier : Component
{
    public required SceneObject NotificationRoot { get; init; }

    public NotificationWithTimer? ActiveNotification { get; private set; }

    protected GameEventSystem? Events { get; private set; }

    public void Deinitialize() => Events?.Listener -= OnEvent;

    /// <summary>Starts listening; <paramref name="running"/> describes an offer that began before the HUD existed.</summary>
    protected void Listen(GameEventSystem events, IEvent? running)
    {
        Events = events;
        if (running is not null)
            OnEvent(running);
        events.Listener += OnEvent;
    }

    protected abstract void OnEvent(IEvent evt);

    protected void Show(
        Template<NotificationWithTimer> template, Func<float>? getProgress, Func<string>? getTime, Sprite icon, Action? onClicked)
    {
        Hide();
        ActiveNotification = template.Instantiate(NotificationRoot);
        ActiveNotification.Initialize(Events!, getProgress, getTime, onClicked, icon, default);
    }

    protected void Hide()
    {
        ActiveNotification?.Dismiss();
        ActiveNotification = null;
    }
}
