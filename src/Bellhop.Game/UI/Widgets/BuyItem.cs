using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Game.UI.Widgets;

/// <summary>A list row that names something and sells it with a price button.</summary>
public sealed class BuyItem : ListItem
{
    public required Label NameText { get; init; }

    public Label? NameTextInactive { get; init; }

    public required ButtonWithText Button { get; init; }

    public Image? Icon { get; init; }

    public int Id { get; set; }

    /// <summary>Called once for a row: each call adds a listener.</summary>
    public void Initialize(int id, Action<BuyItem> callback)
    {
        Id = id;
        Button.Clicked += _ => callback(this);
    }

    public void SetName(string name)
    {
        NameText.Text = name;
        NameTextInactive?.Text = name;
    }

    public void SetPrice(string price) => Button.SetText(price);

    public void SetIcon(Sprite icon) => Icon?.Sprite = icon;

    public void SetInteractableButton(bool isInteractable) => Button.SetInteractable(isInteractable);
}
