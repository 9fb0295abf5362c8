using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;

namespace Bellhop.Game.UI.TabGroups;

/// <summary>The page of one tab. It refreshes on every showing and follows the hotel's events only while it shows.</summary>
public abstract class TabContent : Component
{
    /// <summary>Raised when what the page shows has changed.</summary>
    public event Action? OnStateUpdated;

    /// <summary>The hotel that was open when the page last showed.</summary>
    protected GameSession? Session { get; private set; }

    public void SetActive(bool isActive) => Owner.Active = isActive;

    public virtual void UpdateState()
    {
    }

    protected override void OnEnable()
    {
        Session = ServiceLocator<GameSession>.Get(false);
        UpdateState();
        Session?.Events.Listener += OnGameEvent;
    }

    protected override void OnDisable() => Session?.Events.Listener -= OnGameEvent;

    protected virtual void OnGameEvent(IEvent evt)
    {
    }

    protected void NotifyStateUpdated() => OnStateUpdated?.Invoke();
}
