using Bellhop.Content.Kit;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>The pictures, texts and groups that screens are put together from.</summary>
public static class Elements
{
    public static SceneObject AddBox(this SceneObject parent, string name, Box box) =>
        parent.AddElement(name, box.Anchors, box.Position, box.Size);

    /// <summary>Gives a template's root its rectangle.</summary>
    public static SceneObject WithSize(this SceneObject root, float width, float height)
    {
        root.Add(new CanvasRect { Size = new Vector2(width, height) });
        return root;
    }

    /// <summary>A sprite that presses go through.</summary>
    public static Image AddPicture(this SceneObject parent, Sprite? sprite, Box box, Color? tint = null) => parent
        .AddBox(sprite?.Name ?? "Picture", box)
        .Add(new Image { Sprite = sprite, Color = tint ?? Color.White, CatchesPointer = false });

    /// <summary>A backing that other elements stand on, and that stops presses.</summary>
    public static SceneObject AddPlate(this SceneObject parent, Sprite sprite, Box box) =>
        parent.AddBox(sprite.Name, box).Add(new Image { Sprite = sprite }).Owner;

    /// <summary>White outlined lettering, on one line unless it is told to wrap.</summary>
    public static LocalizedText AddText(this SceneObject parent, LocalizationKeys key, float size, Box box)
    {
        var element = parent.AddBox(key == LocalizationKeys.None ? "Text" : key.ToString(), box);
        element.Add(new Label { FontSize = size, Wraps = false });
        return element.Add(new LocalizedText { Key = key });
    }

    /// <summary>Lettering that the rules fill in.</summary>
    public static LocalizedText AddText(this SceneObject parent, float size, Box box) =>
        parent.AddText(LocalizationKeys.None, size, box);

    /// <summary>Lettering that is the same in every language.</summary>
    public static LocalizedText AddText(this SceneObject parent, string text, float size, Box box)
    {
        var element = parent.AddText(size, box);
        element.Text.Text = text;
        return element;
    }

    /// <summary>Plain ink, for text on a light card.</summary>
    public static LocalizedText InInk(this LocalizedText text)
    {
        text.Font = TextStyle.Plain;
        return text.Colored(Palette.Ink);
    }

    public static LocalizedText Colored(this LocalizedText text, Color color)
    {
        text.Color = color;
        return text;
    }

    public static LocalizedText Aligned(this LocalizedText text, Alignment alignment)
    {
        text.Text.Alignment = alignment;
        return text;
    }

    public static LocalizedText Wrapping(this LocalizedText text)
    {
        text.Text.Wraps = true;
        return text;
    }

    /// <summary>Takes only the width that the text needs, so that a row centres it together with its neighbours.</summary>
    public static LocalizedText Hugging(this LocalizedText text)
    {
        text.Text.HugsText = true;
        return text;
    }

    public static SceneObject AddRow(this SceneObject parent, string name, Box box, float spacing) =>
        parent.AddBox(name, box).Add(new RowLayout { Spacing = spacing }).Owner;

    public static SceneObject AddColumn(this SceneObject parent, string name, Box box, float spacing) =>
        parent.AddBox(name, box).Add(new ColumnLayout { Spacing = spacing }).Owner;

    /// <summary>A star with a number on it.</summary>
    public static LocalizedText AddNumberedStar(this SceneObject parent, Box box)
    {
        var side = box.Size.X;
        var star = parent.AddPicture(UiSprites.Star, box).Owner;
        return star.AddText(side * 0.36f, Box.Sized(side * 0.56f, side * 0.5f, y: -side * 0.04f));
    }

    /// <summary>Switches an element off until the rules show it.</summary>
    public static SceneObject Hidden(this SceneObject element)
    {
        element.Active = false;
        return element;
    }
}
