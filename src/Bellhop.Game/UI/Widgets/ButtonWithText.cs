using Bellhop.Game.UI.Localization;

namespace Bellhop.Game.UI.Widgets;

/// <summary>A two-state button with a label, and optionally a shadow copy of it whose colour follows the state.</summary>
public class ButtonWithText : SimpleButton
{
    public required LocalizedText Text { get; init; }

    public LocalizedText? ShadowText { get; init; }

    public Color ActiveShadowColor { get; init; }

    public Color InactiveShadowColor { get; init; }

    public void SetText(LocalizationKeys key)
    {
        Text.SetValue(key);
        ShadowText?.SetValue(key);
    }

    public void SetText(string text)
    {
        Text.SetValue(text);
        ShadowText?.SetValue(text);
    }

    protected override void OnStateChanged(ButtonState prevState, ButtonState newState)
    {
        base.OnStateChanged(prevState, newState);
        if (newState != ButtonState.None)
            ShadowText?.Color = newState == ButtonState.Active ? ActiveShadowColor : InactiveShadowColor;
    }
}
