using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Game.UI.Shop;

/// <summary>Reads "Use" while it can be pressed, and "Using" while it cannot.</summary>
public sealed class UseCustomizeButton : ButtonWithText
{
    protected override void OnStateChanged(ButtonState prevState, ButtonState newState)
    {
        base.OnStateChanged(prevState, newState);
        if (newState != ButtonState.None)
            SetText(newState == ButtonState.Active ? LocalizationKeys.button_use : LocalizationKeys.button_using);
    }
}
