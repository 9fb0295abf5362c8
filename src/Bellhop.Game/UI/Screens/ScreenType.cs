namespace Bellhop.Game.UI.Screens;

/// <summary>The full-screen layers of the interface.</summary>
public enum ScreenType
{
    None = 0,
    Loader = 1,
    Hud = 2,
}
