/*
 * Keeps a button's state and applies it to the click handling and the picture. SetState passes the
 * value to the state holder, whose change event calls OnStateChanged, which subclasses can extend;
 * clicks of the inner button are passed on with this object as the argument.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Events;

namespace Bellhop.Game.UI.Widgets;

/// <summary>A button with an active and an inactive look. It keeps its template's look until its first state is set.</summary>
public class SimpleButton : Component
{
    private readonly State<ButtonState> state = new();

    public event Action<SimpleButton>? Clicked;

    /// <summary>Whether the button answers, and which look it has.</summary>
    public enum ButtonState
    {
        None = 0,
        Active = 1,
        Inactive = 2,
    }

    public required Button Button { get; init; }

    public required Image Image { get; init; }

    public required Sprite ActiveStateSprite { get; init; }

    public required Sprite DeactiveStateSprite { get; init; }

    public void SetState(ButtonState newState) => state.SetState(newState);

    public void SetInteractable(bool isInteractable) => SetState(isInteractable ? ButtonState.Active : ButtonState.Inactive);

    protected override void OnCreate()
    {
        // Until this subscription, a state change does not reach OnStateChanged.
        state.OnChangeState += OnStateChanged;
        Button.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        state.OnChangeState -= OnStateChanged;
        Button.Clicked -= OnClick;
    }

    protected virtual void OnStateChanged(ButtonState prevState, ButtonState newState)
    {
        // None leaves both the sprite and the interactability as they were.
        if (newState == ButtonState.None)
            return;

        // SetInteractable(false), for example, arrives as Inactive, which turns interaction off
        // and picks DeactiveStateSprite.
        Button.Interactable = newState == ButtonState.Active;
        Image.Sprite = Button.Interactable ? ActiveStateSprite : DeactiveStateSprite;
    }

    protected virtual void OnClick() => Clicked?.Invoke(this);
}
