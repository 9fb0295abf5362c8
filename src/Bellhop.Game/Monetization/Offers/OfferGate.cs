using Bellhop.Game.Hotels.Conditions;

namespace Bellhop.Game.Monetization.Offers;

/// <summary>Holds an offer back until its optional condition has been met once.</summary>
public sealed class OfferGate
{
    private ICondition? awaited;
    private Action? onOpened;

    public bool IsOpen => awaited is null;

    /// <summary>Calls back when the condition is met: before it returns, if there is none or it holds already.</summary>
    public void Await(ICondition? condition, Action? opened = null)
    {
        (awaited, onOpened) = (condition, opened);
        condition?.Initialize();
        if (condition is null || condition.IsTrue())
            Open();
        else
            condition.OnConditionFulfilled += Open;
    }

    public void Release()
    {
        awaited?.OnConditionFulfilled -= Open;
        awaited?.Deinitialize();
        (awaited, onOpened) = (null, null);
    }

    private void Open()
    {
        var opened = onOpened;
        Release();
        opened?.Invoke();
    }
}
