using Bellhop.Engine.Canvas;

namespace Bellhop.Game.UI.Widgets;

/// <summary>An on/off switch on a button's object.</summary>
public sealed class SwitchableButton : Component
{
    private Action<bool>? onClickAction;

    public required SceneObject EnabledRoot { get; init; }

    public required SceneObject DisabledRoot { get; init; }

    public Button Button => Owner.Get<Button>();

    public bool IsOn { get; private set; }

    /// <summary>Sets the switch without calling the action, which hears of every click from then on.</summary>
    public void Initialize(bool isActive, Action<bool> onClickAction)
    {
        this.onClickAction = onClickAction;
        Show(isActive);
    }

    protected override void OnEnable() => Button.Clicked += Flip;

    protected override void OnDisable() => Button.Clicked -= Flip;

    private void Flip()
    {
        Show(!IsOn);
        onClickAction?.Invoke(IsOn);
    }

    private void Show(bool isOn)
    {
        IsOn = isOn;
        EnabledRoot.Active = isOn;
        DisabledRoot.Active = !isOn;
    }
}
