using Bellhop.Engine.Canvas;
using Bellhop.Game.Monetization.Advertising;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Popups;

/// <summary>
/// The base of every popup. The manager shows it, the opener hands it its arguments, and it answers through the callbacks
/// among them, once.
/// </summary>
public abstract class PopupBase : UiItemBase
{
    private bool hasAnswered;

    public required PopupType PopupType { get; init; }

    public bool IsInitialized { get; private set; }

    /// <summary>True from the start of the popup's disappearance.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>
    /// Takes the popup's arguments. Called from the opener's open action, after <see cref="UiItemBase.OnShow"/>.
    /// </summary>
    public virtual void Initialize(PopupData data) => IsInitialized = true;

    /// <summary>Starts the disappearance, unless it has started already.</summary>
    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        CanvasGroup.Interactable = false;

        // A button that still waits for its ad would start it during the fade, for a reward that nobody gives any more.
        foreach (var button in Owner.AllInChildren<RewardedButton>())
            button.Deinitialize();
        OnHide();
    }

    /// <summary>Activates the popup's object.</summary>
    public virtual void Open() => Owner.Active = true;

    /// <summary>
    /// Claims the popup's one answer: true the first time only. A popup that owes its opener an answer asks this before each,
    /// and in <see cref="UiItemBase.OnHide"/>, where it declines if it was closed from outside.
    /// </summary>
    protected bool TryAnswer()
    {
        if (hasAnswered)
            return false;

        hasAnswered = true;
        return true;
    }

    /// <summary>The base of every popup's arguments, and itself the arguments of a popup that needs none.</summary>
    public class PopupData;
}
