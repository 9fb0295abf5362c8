using Bellhop.Engine.Canvas;

namespace Bellhop.Game.UI.Root;

/// <summary>A screen or a popup: something that shows, hides, and then tells its owner that it may be released.</summary>
public abstract class UiItemBase : Component
{
    /// <summary>Raised when the item has finished disappearing.</summary>
    public event Action<UiItemBase>? OnClose;

    /// <summary>The opacity and input of the whole item.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public virtual void OnShow()
    {
    }

    /// <summary>Hides at once. An item that animates its disappearance calls this when the animation ends.</summary>
    public virtual void OnHide() => OnClose?.Invoke(this);
}
