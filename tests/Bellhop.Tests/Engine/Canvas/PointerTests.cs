/*
 * Checks which handlers hear queued pointer input, and in what order. Pointer calls only queue
 * input; engine steps deliver it, so the tests step in mid-gesture when the scene must change
 * between a press and its release. Listeners write to one shared list, which Heard reads and
 * empties after it has stepped until no input is pending. A listener named floor hears the presses
 * that nothing above it catches.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;

namespace Bellhop.Tests.Engine.Canvas;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// Centre of a 540 by 960 window, and so inside the elements that are added with only a size.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestEngine test = new();
    private readonly SceneObject root = SceneObject.Create("Canvas").Add(new ScreenCanvas()).Owner;
    private readonly List<string> heard = [];

    public PointerTests() => Listen(root.AddChild("floor"));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Taps_between_two_steps_all_arrive_and_reach_the_handler_above_what_was_hit()
    {
        // The icon on top is what gets hit, but it has no handler, so the events must go to its
        // parent.
        Listen(root.AddElement("button", new(100, 100))).AddElement("Icon", new(50, 50)).Add(new Image());

        Pointer.Tap(Middle);
        Pointer.Tap(new(5, 5));

        Assert.Equal("button down, button up, button click, floor down, floor up, floor click", Heard());
    }

    [Fact]
    public void A_swipe_between_two_steps_is_seen_at_its_end_before_the_release()
    {
        Pointer.Press(Middle);
        Pointer.MoveTo(new(10, 10));
        Pointer.Release(new(10, 10));

        // After two steps the press is still held and already at the end of the swipe; the release
        // shows only in the third step, and HadInput falls back in the fourth.
        test.Step(2);
        Assert.Equal((true, new Vector2(10, 10)), (Pointer.IsPressed, Pointer.Position));
        test.Step();
        Assert.Equal((false, true), (Pointer.IsPressed, Pointer.HadInput));
        test.Step();
        Assert.False(Pointer.HadInput);
    }

    [Fact]
    public void The_second_button_is_seen_for_a_step_however_short_it_was_held_and_touches_nothing()
    {
        Pointer.MoveTo(Middle);
        // Press and release are both queued before a step, yet the button must be seen as held for
        // one whole step.
        Pointer.HoldSecondary(true);
        Pointer.HoldSecondary(false);

        test.Step();
        Assert.Equal((true, false, false), (Pointer.IsSecondaryHeld, Pointer.IsPressed, Pointer.HadInput));
        test.Step();
        Assert.False(Pointer.IsSecondaryHeld);
        Assert.Equal("", Heard());
    }

    [Fact]
    public void Sliding_off_a_button_cancels_its_click_but_shrinking_from_under_the_finger_does_not()
    {
        var button = Listen(root.AddElement("button", new(100, 100)));
        Pointer.Press(Middle);
        Pointer.MoveTo(new(5, 5));
        Pointer.Release(new(5, 5));
        // The floor lies under the release point but hears nothing, because the gesture stays with
        // the element that was pressed.
        Assert.Equal("button down, button exit, button up", Heard());

        // The button spans x 220 to 320, so 319 is inside. At scale 0.9 it ends at 315 and the
        // resting pointer is outside, yet the click must count.
        var edge = Middle + new Vector2(49, 0);
        Pointer.Press(edge);
        test.Step();
        button.LocalScale = new Vector3(0.9f);
        Pointer.Release(edge);
        Assert.Equal("button down, button up, button click", Heard());
    }

    /// <summary>
    /// A group that catches without being interactable swallows the tap, so not even the floor
    /// hears it. One that does not catch lets the tap through to the floor, although it is
    /// interactable.
    /// </summary>
    [Theory]
    [InlineData(true, true, "button down, button up, button click")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "floor down, floor up, floor click")]
    public void A_transparent_group_decides_who_hears(bool interactable, bool catches, string expected)
    {
        var popup = root.AddChild("Popup");
        popup.Add(new CanvasGroup { Alpha = 0, Interactable = interactable, CatchesPointer = catches });
        Listen(popup.AddElement("button", new(100, 100)));

        Pointer.Tap(Middle);

        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void A_higher_canvas_that_appears_during_a_press_takes_the_click_away()
    {
        var cover = root.AddChild("Cover").Add(new ScreenCanvas { SortOrder = 1 }).Owner;
        cover.Add(new Image());
        cover.Active = false;
        var button = Listen(root.AddElement("button", new(100, 100))).Add(new Button());
        Assert.True(button.CanBeClicked());

        Pointer.Press(Middle);
        // Delivers the press while the cover is still hidden; without this step the cover would
        // already be there when the press arrives.
        test.Step();
        cover.Active = true;
        Pointer.Release(Middle);

        Assert.Equal("button down, button up", Heard());
        Assert.False(button.CanBeClicked());
    }

    [Fact]
    public void A_click_that_hides_its_button_still_reaches_the_other_handlers()
    {
        var element = root.AddElement("button", new(100, 100));
        // The Button is added ahead of the listener and hides the element on the click, which must
        // not cut the listener off.
        element.Add(new Button()).Clicked += () => element.Active = false;
        Listen(element);

        Pointer.Tap(Middle);

        Assert.Equal("button down, button up, button click", Heard());
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_stops_at_its_end_and_clips_presses()
    {
        var view = root.AddElement("View", new(200, 200));
        var content = view.AddElement("Content", Anchors.FullWidth(1), Vector2.Zero, Vector2.Zero, pivot: new(0.5f, 1));
        content.Add(new ColumnLayout { FitsHeight = true });
        var first = Listen(content.AddElement("first", new(200, 150))).Add(new Button());
        var last = content.AddElement("last", new(200, 150)).Add(new Button());
        var list = view.Add(new ScrollView { Content = content.Get<CanvasRect>() });
        // The view spans y 380 to 580 and the column is 300 high, so the last button's centre, at
        // 355, is clipped.
        Assert.False(last.CanBeClicked());

        Pointer.Press(Middle);
        Pointer.MoveTo(Middle + new Vector2(30, 400));
        Pointer.Release(Middle + new Vector2(30, 400));

        Assert.Equal("first down, first exit, first up", Heard());
        // The drag asks for (30, 400), but the list moves only vertically and stops at 300 - 200 =
        // 100.
        Assert.Equal(new Vector2(0, 100), list.Content.AnchorOffset);
        Assert.Equal((false, true), (first.CanBeClicked(), last.CanBeClicked()));

        list.Reveal(first.Owner);
        Assert.Equal(Vector2.Zero, list.Content.AnchorOffset);
    }

    private SceneObject Listen(SceneObject element) => element.Add(new Listener(heard)).Owner;

    private string Heard()
    {
        // Steps until the queue is empty, so a caller gets the whole gesture; clearing the list
        // then limits the next call to newer events.
        test.RunUntil(() => !Pointer.HasPendingInput);
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    private sealed class Listener(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerDown() => heard.Add($"{Owner.Name} down");

        public void OnPointerUp() => heard.Add($"{Owner.Name} up");

        public void OnPointerExit() => heard.Add($"{Owner.Name} exit");

        public void OnPointerClick() => heard.Add($"{Owner.Name} click");
    }
}
