using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Popups;

/// <summary>Opens and releases every popup. One is normally up at a time; later requests wait their turn.</summary>
public sealed class PopupManager : Component
{
    private readonly List<Request> popupsQueue = [];
    private readonly List<PopupType> popupsInProgress = [];
    private readonly List<PopupType> popupsPendingDestroy = [];
    private readonly List<PopupBase> activePopups = [];

    /// <summary>Raised with true once a popup is up and has its arguments, and with false once it is released.</summary>
    public event Action<PopupType, bool>? OnPopupStateChanged;

    public required SceneObject Root { get; init; }

    public required ScreenCanvas PopupCanvas { get; init; }

    public required IReadOnlyList<PopupByType> Popups { get; init; }

    /// <summary>The popups that are up, oldest first.</summary>
    public IReadOnlyList<PopupBase> ActivePopups => activePopups;

    /// <summary>One entry for each popup that is being created.</summary>
    public IReadOnlyList<PopupType> PopupsInProgress => popupsInProgress;

    /// <summary>While false, every request waits. Popups that are up stay up.</summary>
    public bool PopupCreationAllowed
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value && activePopups.Count == 0)
                ShowNextWaiting();
        }
    } = true;

    /// <summary>Asks for a popup.</summary>
    /// <param name="type">The popup's kind.</param>
    /// <param name="popupOpenAction">Hands the new popup its arguments. Never runs for a dropped or withdrawn request.</param>
    /// <param name="showOverlay">Lets it come up above popups that are up.</param>
    /// <param name="canShowMultiple">When false, a request that would wait is dropped if its like is up or waiting.</param>
    public void Show(PopupType type, Action<PopupBase>? popupOpenAction, bool showOverlay = false, bool canShowMultiple = true)
    {
        var request = new Request(type, popupOpenAction);
        if (PopupCreationAllowed && (showOverlay || activePopups.Count == 0))
            Create(request).Detach();
        else if (canShowMultiple || (FindActive(type) is null && IndexInQueue(type) < 0))
            popupsQueue.Add(request);
    }

    /// <summary>Closes the popup of this kind wherever it is: up, waiting or being created.</summary>
    public void ClosePopup(PopupType type)
    {
        if (FindActive(type) is { } popup)
            popup.Close();
        else if (IndexInQueue(type) is >= 0 and var index)
            popupsQueue.RemoveAt(index);
        else if (popupsInProgress.Count(other => other == type) > popupsPendingDestroy.Count(other => other == type))
            popupsPendingDestroy.Add(type);
    }

    /// <summary>Closes every popup that is up, each as declined. Waiting requests still get their turn.</summary>
    public void CloseAll()
    {
        foreach (var popup in activePopups.ToArray())
            popup.Close();
    }

    /// <summary>
    /// Lets every request have its turn and declines it, until none is left. Awaited before a hotel is left, so that no reward
    /// is lost in the queue and no popup of one hotel comes up in the next.
    /// </summary>
    public async Routine DeclineAll()
    {
        while (activePopups.Count + popupsInProgress.Count + popupsQueue.Count > 0)
        {
            PopupCreationAllowed = true;
            CloseAll();
            await NextFrame();
        }
    }

    /// <summary>The oldest popup of this kind that is up.</summary>
    public PopupBase? FindActive(PopupType type)
    {
        foreach (var popup in activePopups)
        {
            if (popup.PopupType == type)
                return popup;
        }

        return null;
    }

    private int IndexInQueue(PopupType type) => popupsQueue.FindIndex(request => request.Type == type);

    private async Routine Create(Request request)
    {
        if (Popups.FirstOrDefault(row => row.Type == request.Type) is not { } row)
        {
            Log.Error($"Missing popup of type {request.Type}");
            return;
        }

        popupsInProgress.Add(request.Type);
        PopupBase popup;
        try
        {
            popup = await Spawn<PopupBase>(row.Template, Root);
        }
        finally
        {
            popupsInProgress.Remove(request.Type);
        }

        popup.OnClose += Release;
        activePopups.Add(popup);
        popup.OnShow();
        request.OpenAction?.Invoke(popup);
        OnPopupStateChanged?.Invoke(popup.PopupType, true);
        if (popupsPendingDestroy.Remove(request.Type))
            popup.Close();
    }

    private void Release(UiItemBase item)
    {
        var popup = (PopupBase)item;
        popup.OnClose -= Release;
        activePopups.Remove(popup);
        popup.Owner.Active = false;
        popup.Owner.Destroy();

        if (activePopups.Count == 0 && popupsInProgress.Count == 0)
            ShowNextWaiting();
        OnPopupStateChanged?.Invoke(popup.PopupType, false);
    }

    private void ShowNextWaiting()
    {
        if (popupsQueue.Count == 0)
            return;

        var next = popupsQueue[0];
        popupsQueue.RemoveAt(0);
        Show(next.Type, next.OpenAction);
    }

    /// <summary>The asset key of one kind's template.</summary>
    public sealed record PopupByType(PopupType Type, string Template);

    private readonly record struct Request(PopupType Type, Action<PopupBase>? OpenAction);
}
