/*
 * Checks how raw pointer input becomes touch events: presses, drags, taps and the effect of
 * blocking. All six events feed one list, which Heard turns into a short line of text, so a test
 * can compare the whole sequence at once. The engine is stepped between pointer changes so that
 * the listener sees each of them.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.Operations.Characters.Input;

namespace Bellhop.Tests.Game.Operations.Characters.Input;

public sealed class TouchInputTests : IDisposable
{
    private static readonly Vector2 Start = new(200, 400);

    private readonly TestEngine test = new();
    private readonly Input2DListener input =
        SceneObject.Create("Canvas").Add(new ScreenCanvas()).Owner.Add(new Input2DListener());
    private readonly List<Touch2DEvent> heard = [];

    public TouchInputTests()
    {
        input.OnTouchDown += heard.Add;
        input.OnBeginTouchMove += heard.Add;
        input.OnTouchMove += heard.Add;
        input.OnTouchUp += heard.Add;
        input.OnEndTouchMove += heard.Add;
        input.OnClick += heard.Add;
    }

    /// <summary>
    /// Drops "Touch" from the event names, so that TouchDown reads as Down.
    /// </summary>
    private string Heard => string.Join(' ', heard.Select(touch => touch.Type.ToString().Replace("Touch", "")));

    public void Dispose() => test.Dispose();

    /// <summary>
    /// At a width of 1000, a drag starts between 0.06 and 0.12 from the press, and a tap is lost
    /// between 29 and 31. Going back to the start does not bring the tap back, but 31 is still a
    /// tap at a width of 2000.
    /// </summary>
    [Theory]
    [InlineData(1000, new float[] { }, "Down Up Tap")]
    [InlineData(1000, new[] { 0.06f }, "Down Up Tap")]
    [InlineData(1000, new[] { 0.06f, 0.12f }, "Down MoveBegin Move Up MoveEnd Tap")]
    [InlineData(1000, new[] { 10f, 29 }, "Down MoveBegin Move Move Up MoveEnd Tap")]
    [InlineData(1000, new[] { 31f, 0 }, "Down MoveBegin Move Move Up MoveEnd")]
    [InlineData(2000, new[] { 31f }, "Down MoveBegin Move Up MoveEnd Tap")]
    public void Moves_and_taps_are_measured_in_screen_widths(float width, float[] offsets, string expected)
    {
        Screen.Size = new Vector2(width, 3000);
        Pointer.Press(Start);
        test.Step(2);
        foreach (var offset in offsets)
        {
            Pointer.MoveTo(Start + Vector2.UnitY * offset);
            test.Step(2);
        }

        Pointer.Release(Pointer.Position);
        test.Step(2);

        Assert.Equal(expected, Heard);
        Assert.All(heard, touch => Assert.Equal(touch.Type == Touch2DEvent.TypeOfEvent.Tap, touch.TouchDuration > 0));
    }

    [Fact]
    public void Blocking_releases_the_finger_once_and_it_counts_again_only_when_pressed_anew()
    {
        Pointer.Press(Start);
        test.Step();
        Pointer.MoveTo(Start * 2);
        test.Step();

        input.AreTouchesBlocked = true;
        // Blocking twice must not release the finger twice.
        input.AreTouchesBlocked = true;
        Assert.Equal("Down MoveBegin Move Up MoveEnd", Heard);

        heard.Clear();
        input.AreTouchesBlocked = false;
        // The finger is still down from before the block, so its move and release go unheard until
        // a new press.
        Pointer.MoveTo(Start);
        test.Step();
        Pointer.Release(Start);
        test.Step();
        Pointer.Tap(Start);
        test.Step(2);
        Assert.Equal("Down Up Tap", Heard);
    }

    [Fact]
    public void A_press_that_is_blocked_as_it_lands_ends_as_a_tap_of_no_length()
    {
        // An earlier tap and a second's wait make a start time left over from it show up as a long
        // duration.
        Pointer.Tap(Start);
        test.Step(2);
        test.Run(1);
        heard.Clear();
        // Added after the recorder, so Down is in the list before blocking raises Up and Tap from
        // within the same event.
        input.OnTouchDown += _ => input.AreTouchesBlocked = true;

        Pointer.Press(Start);
        test.Step();

        Assert.Equal("Down Up Tap", Heard);
        Assert.Equal(0, heard[^1].TouchDuration);
    }
}
