using Bellhop.Engine.Canvas;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Game.UI.Root;

/// <summary>The root of the interface: one for the process, outliving every scene.</summary>
public sealed class UIController : Component
{
    /// <summary>The live root. Ask <see cref="Exists"/> first where the interface may be gone or absent.</summary>
    public static UIController Instance =>
        GameEngine.Local<Home>().Root ?? throw new InvalidOperationException("The interface has no root.");

    public static bool Exists => GameEngine.Local<Home>().Root is not null;

    public required Input2DListener InputManager { get; init; }

    public required PopupManager PopupManager { get; init; }

    public required ScreenManager ScreenManager { get; init; }

    /// <summary>Projects the interface onto the screen, and so turns a point of the viewport into a place in it.</summary>
    public required ScreenCanvas UiCamera { get; init; }

    /// <summary>Keeps presses away from everything until the root is initialized.</summary>
    public required SceneObject TouchBlocker { get; init; }

    /// <summary>Covers the screen, for fades to and from a plain colour.</summary>
    public required Image Fade { get; init; }

    public bool WasInitialized { get; private set; }

    /// <summary>Clears the screen and puts the loading screen up.</summary>
    public void Initialize()
    {
        WasInitialized = true;
        TouchBlocker.Active = false;
        Fade.Alpha = 0;
        Fade.Owner.Active = false;
        ScreenManager.Show(ScreenType.Loader, null, isOverlay: true);
    }

    public void SetTouchState(bool isEnabled) => InputManager.AreTouchesBlocked = !isEnabled;

    public void ShowFade(float timeShow, Action? shownAction = null)
    {
        Fade.KillTweens();
        Fade.Owner.Active = true;
        Fade.FadeTo(1, timeShow).Unscaled().OnComplete(() => shownAction?.Invoke());
    }

    public void HideFade(float timeHide, Action? hideAction = null)
    {
        Fade.KillTweens();
        Fade.FadeTo(0, timeHide).Unscaled().OnComplete(() =>
        {
            Fade.Owner.Active = false;
            hideAction?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        if (Exists)
        {
            Owner.Destroy();
            return;
        }

        GameEngine.Local<Home>().Root = this;
        Owner.IsPersistent = true;
    }

    protected override void OnDestroy()
    {
        var home = GameEngine.Local<Home>();
        if (home.Root == this)
            home.Root = null;
    }

    private sealed class Home
    {
        public UIController? Root { get; set; }
    }
}
