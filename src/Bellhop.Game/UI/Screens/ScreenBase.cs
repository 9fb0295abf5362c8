using Bellhop.Game.UI.Root;

namespace Bellhop.Game.UI.Screens;

/// <summary>A full-screen layer of the interface.</summary>
public abstract class ScreenBase : UiItemBase
{
    public required ScreenType ScreenType { get; init; }
}
