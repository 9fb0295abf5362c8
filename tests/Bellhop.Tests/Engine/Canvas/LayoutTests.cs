/*
 * Checks the screen rectangles that canvas elements end up with. The tests build elements under
 * one ScreenCanvas and compare ScreenRect with figures worked out by hand, measured from the
 * window's bottom left corner. No test steps the engine, so a layout has to be up to date whenever
 * it is read, even just after a child is switched off.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;

namespace Bellhop.Tests.Engine.Canvas;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly SceneObject root = SceneObject.Create("Canvas").Add(new ScreenCanvas()).Owner;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960. For 1920 by 480 that is min(3.56,
    /// 0.5) = 0.5, and for 1080 by 4000 it is min(2, 4.17) = 2.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1920, 480, 0.5f)]
    [InlineData(1080, 4000, 2)]
    public void A_corner_element_keeps_its_corner_in_any_window(float width, float height, float scale)
    {
        var element = root.AddElement("Money", Anchors.TopRight, new(-20, -10), new(100, 40), pivot: Vector2.One);

        Screen.Size = new(width, height);

        AssertCovers(element, width - 120 * scale, height - 50 * scale, 100 * scale, 40 * scale);
    }

    [Fact]
    public void Scale_and_rotation_apply_about_the_pivot_and_carry_the_children()
    {
        var bar = root.AddElement("Bar", Anchors.BottomLeft, new(100, 100), new(80, 20), pivot: Vector2.Zero);
        var inside = bar.AddStretched("Inside", new Insets(Left: 10, Top: 0, Right: 30, Bottom: 5));

        bar.LocalScale = new Vector3(2);
        bar.LocalRotation = Rotations.Euler(new Vector3(0, 0, 90));

        // Inside the bar the child spans x 10 to 50 and y 5 to 20. Doubled, that is 20 to 100 and
        // 10 to 40; the quarter turn maps (x, y) to (-y, x), and adding the pivot at (100, 100)
        // gives x 60 to 90 and y 120 to 200.
        AssertCovers(inside, 60, 120, 30, 80);
    }

    [Fact]
    public void A_fitted_column_follows_its_active_children_at_once()
    {
        var column = root.AddElement("Column", Anchors.TopLeft, Vector2.Zero, new(200, 0), pivot: Vector2.UnitY);
        column.Add(new ColumnLayout { Padding = new Insets(10), Spacing = 5, FitsHeight = true });
        var first = column.AddElement("First", new(50, 30));
        var second = column.AddElement("Second", Anchors.FullWidth(), Vector2.Zero, new(0, 40));
        column.AddElement("Badge", new(500, 500)).Add(new LayoutElement { IgnoresLayout = true });

        // The height is 10 + 30 + 5 + 40 + 10 = 95, hung from the top at 960. The badge would add
        // far more if it were counted.
        AssertCovers(column, 0, 865, 200, 95);
        AssertCovers(first, 75, 920, 50, 30);
        AssertCovers(second, 10, 875, 180, 40);

        first.Active = false;
        AssertCovers(column, 0, 900, 200, 60);
        AssertCovers(second, 10, 910, 180, 40);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_a_grid_centres_its_last_row()
    {
        var row = root.AddElement("Row", Anchors.BottomLeft, Vector2.Zero, new(300, 50), pivot: Vector2.Zero);
        row.Add(new RowLayout { Spacing = 10 });
        row.AddElement("Icon", new(50, 50));
        var name = row.AddElement("Name", new(0, 20)).Add(new LayoutElement { Grow = 1 }).Owner;
        var grid = root.AddElement("Grid", new(400, 400));
        grid.Add(new GridLayout { CellSize = new(100, 50), Columns = 2, Spacing = 10, Alignment = Alignment.Top });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddElement("Cell", Vector2.Zero)).ToList();

        // The icon and the gap use 60 of 300, which leaves 240 for the only child that grows.
        AssertCovers(name, 60, 15, 240, 20);
        AssertCovers(cells[1], 275, 630, 100, 50);
        // Two columns take 210 and start at x 165 in the centred grid; the third cell is alone in
        // its row, so it starts at 270 - 50 = 220.
        AssertCovers(cells[2], 220, 570, 100, 50);
    }

    [Fact]
    public void An_element_can_be_put_on_a_viewport_point_from_under_any_parent()
    {
        Screen.Size = new(1280, 720);
        var parent = root.AddElement("Bar", Anchors.Top, new(30, -60), new(300, 60));
        parent.LocalScale = new Vector3(0.5f);
        var star = parent.AddElement("Star", Anchors.Left, new(7, 7), new(20, 20)).Get<CanvasRect>();

        star.MoveToViewportPoint(new(0.25f, 0.5f));

        Assert.Equal(0, Vector2.Distance(new(320, 360), star.Owner.ScreenRect().Center), 0.01f);
    }

    private static void AssertCovers(SceneObject element, float left, float bottom, float width, float height)
    {
        var actual = element.ScreenRect();
        // Corners are rounded to whole units, so float error from scaling and turning does not
        // matter.
        Assert.Equal(Rect.At(new(left, bottom), new(width, height)), new(Vector2.Round(actual.Min), Vector2.Round(actual.Max)));
    }
}
