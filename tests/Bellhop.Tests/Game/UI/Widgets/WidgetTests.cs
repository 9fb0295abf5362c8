/*
 * Tests three widgets on a bare screen: a button that scales when pressed, a group of tabs and an
 * on-off switch. Each test builds its elements on the shared screen object, drives them through
 * Pointer or direct calls, and lets the test engine run so that input and animation take effect.
 * Then it reads scales, active flags and the callbacks heard.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Input;
using Bellhop.Game.UI.TabGroups;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Tests.Game.UI.Widgets;

public sealed class WidgetTests : IDisposable
{
    private static readonly Sprite Plate = new("plate");

    private readonly TestEngine test = new();
    /// <summary>
    /// Field initialisers run in order of declaration, so the engine is there before the screen is
    /// made.
    /// </summary>
    private readonly SceneObject screen = SceneObject.Create("Screen").Add(new ScreenCanvas()).Owner;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_press_that_slides_off_a_button_springs_back_on_the_way_out_and_again_on_release()
    {
        var button = screen.AddElement("Button", new Vector2(200, 100));
        button.Add(new Image());
        button.Add(new Button());
        button.Add(new ButtonScaleBehaviour());
        var centre = button.ScreenRect().Center;

        Pointer.Press(centre);
        test.Run(0.3f);
        Assert.Equal(0.9f, button.LocalScale.X, 0.001f);

        // A third of the screen's height is meant to lie outside the button, whose edge is 50 from
        // its centre. The press is still held, so the spring back must come from leaving.
        Pointer.MoveTo(centre + new Vector2(0, Screen.Size.Y / 3));
        test.Run(0.6f);
        Assert.Equal(Vector3.One, button.LocalScale);

        Pointer.Release(centre + new Vector2(0, Screen.Size.Y / 3));
        test.Run(0.6f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Choosing_the_open_tab_again_rereads_its_page_and_tells_of_it_once()
    {
        var tabs = screen.Add(new Tabs { Data = [AddTab("First"), AddTab("Second")] });
        List<string> heard = [];
        tabs.OnTabChanged += page => heard.Add(page.Owner.Name);
        tabs.Initialize();
        var (first, second) = ((Page)tabs.Data[0].Content, (Page)tabs.Data[1].Content);
        Assert.Equal((1, false), (first.Showings, second.Owner.Active));

        // Initialize has opened the first tab and told of it once. Choosing it again adds one
        // showing and one call, so First is heard twice before Second.
        tabs.SetActiveTab(tabs.Data[0]);
        tabs.SetActiveTab(tabs.Data[1]);

        Assert.Equal((2, 1, false), (first.Showings, second.Showings, first.Owner.Active));
        Assert.Equal(["First", "First", "Second"], heard);
        Assert.Equal(Plate, tabs.Data[1].Button.Image.Sprite);
    }

    [Fact]
    public void A_switch_shows_one_root_and_reports_each_flip()
    {
        var element = screen.AddElement("Switch", new Vector2(100, 50));
        element.Add(new Button());
        var toggle = element.Add(new SwitchableButton
        {
            EnabledRoot = element.AddChild("On"),
            DisabledRoot = element.AddChild("Off"),
        });
        List<bool> heard = [];
        toggle.Initialize(isActive: true, heard.Add);
        Assert.Equal((true, false), (toggle.EnabledRoot.Active, toggle.DisabledRoot.Active));

        // Two taps go from on to off and back. The initial state is not reported, so only false
        // and true are heard.
        for (var i = 0; i < 2; i++)
        {
            Pointer.Tap(element.ScreenRect().Center);
            test.Step(3);
        }

        Assert.Equal([false, true], heard);
        Assert.Equal((true, false), (toggle.EnabledRoot.Active, toggle.DisabledRoot.Active));
    }

    private TabData AddTab(string name)
    {
        var button = screen.AddElement(name + " tab", new Vector2(100, 50));
        var tab = button.Add(new TabBtn
        {
            Button = button.Add(new Button()),
            Image = button.Add(new Image()),
            ActiveTexture = Plate,
            InactiveTexture = new Sprite("grey"),
        });
        var page = screen.AddChild(name);
        // Pages start hidden, so a page that is active later was shown by the tabs.
        page.Active = false;
        return new TabData(tab, page.Add(new Page()));
    }

    private sealed class Page : TabContent
    {
        public int Showings { get; private set; }

        /// <summary>
        /// Counts the calls, which tells a page that was reread from one that merely stayed open.
        /// </summary>
        public override void UpdateState() => Showings++;
    }
}
