using Bellhop.Content.Screens;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.Root;
using Bellhop.Game.UI.Screens;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.UI;

/// <summary>The real interface with no hotel behind it.</summary>
public sealed class TestInterface : IDisposable
{
    public TestInterface()
    {
        var catalog = new AssetCatalog();
        ScreenCatalog.Register(catalog);
        Test = new TestEngine(catalog);
        Publisher = OfflinePublisher.Install(new());
        Root = UiRootView.Template.Instantiate();
        Root.Initialize();
    }

    public TestEngine Test { get; }

    public UIController Root { get; }

    public OfflinePublisher Publisher { get; }

    /// <summary>Shows a popup over the faded loading screen, and returns on the frame in which it has its arguments.</summary>
    public T Show<T>(PopupType type, PopupBase.PopupData data) where T : PopupBase
    {
        Root.ScreenManager.CloseScreen(ScreenType.Loader);
        Test.Run(1);
        Root.PopupManager.Show(type, popup => popup.Initialize(data));
        Test.RunUntil(() => Root.PopupManager.FindActive(type) is not null);
        return (T)Root.PopupManager.FindActive(type)!;
    }

    public void Tap(Button button)
    {
        Pointer.Tap(button.Owner.ScreenRect().Center);
        Test.Step(3);
    }

    public void Dispose() => Test.Dispose();
}
