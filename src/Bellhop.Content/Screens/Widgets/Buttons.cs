using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>The game's buttons. Green means go, purple means an ad and grey means not yet.</summary>
public static class Buttons
{
    /// <summary>The part of a button's plate above its lip.</summary>
    public static Box Face => Box.Inside(16, 6, 16, 19);

    /// <summary>Makes an element answer presses with a squeeze and a click.</summary>
    public static Button MakePressable(this SceneObject element)
    {
        var button = element.Add(new Button());
        element.Add(new ButtonScaleBehaviour());
        element.Add(new ButtonSoundBehaviour());
        return button;
    }

    public static Button AddButton(this SceneObject parent, string name, Sprite plate, Box box) =>
        parent.AddBox(name, box).Add(new Image { Sprite = plate }).Owner.MakePressable();

    public static Button AddIconButton(this SceneObject parent, string name, Sprite plate, Sprite icon, Box box)
    {
        var button = parent.AddButton(name, plate, box);
        button.Owner.AddPicture(icon, Box.Square(box.Size.Y * 0.64f, y: 5));
        return button;
    }

    public static Button AddTextButton(this SceneObject parent, LocalizationKeys caption, Sprite plate, Box box)
    {
        var button = parent.AddButton(caption.ToString(), plate, box);
        button.Owner.AddText(caption, CaptionSize(box), Face);
        return button;
    }

    /// <summary>Gives a button the rules' two states; its plate is the active look.</summary>
    public static SimpleButton WithStates(this Button button)
    {
        var image = button.Owner.Get<Image>();
        return button.Owner.Add(new SimpleButton
        {
            Button = button,
            Image = image,
            ActiveStateSprite = image.Sprite!,
            DeactiveStateSprite = UiSprites.ButtonGray,
        });
    }

    /// <summary>A bill and a price, green while the player can pay it.</summary>
    public static ButtonWithText AddPriceButton(this SceneObject parent, Box box)
    {
        var button = parent.AddButton("Buy", UiSprites.ButtonGreen, box);
        var row = button.Owner.AddRow("Price", Face, 4);
        var icon = box.Size.Y * 0.58f;
        row.AddPicture(UiSprites.Cash, Box.Square(icon));
        return button.Owner.Add(new ButtonWithText
        {
            Button = button,
            Image = button.Owner.Get<Image>(),
            ActiveStateSprite = UiSprites.ButtonGreen,
            DeactiveStateSprite = UiSprites.ButtonGray,
            Text = row.AddText(CaptionSize(box), Box.Sized(box.Size.X - icon - 36, box.Size.Y - 25)).Hugging(),
        });
    }

    /// <summary>The font size that suits a button of this height.</summary>
    public static float CaptionSize(Box box) => box.Size.Y * 0.4f;
}
