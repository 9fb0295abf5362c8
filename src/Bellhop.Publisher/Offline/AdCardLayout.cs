/*
 * Assembles the ad card's whole tree in code as a template and instantiates it at once. The plate
 * carries the pictures, texts, close button and countdown dial, and the AdCard component added at
 * the end receives the parts it has to drive. After that the card runs itself, and OfflineAds
 * hears of its end through Closed.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;

namespace Bellhop.Publisher.Offline;

/// <summary>Builds the <see cref="AdCard"/>, on a canvas of its own over all of the game's.</summary>
internal static class AdCardLayout
{
    private static readonly Color Ink = Color.Hex(0x2B2350);

    public static AdCard Create(AdCardTexts texts, float seconds, bool isRewarded) => new Template<AdCard>("AdCard", root =>
    {
        root.IsPersistent = true;
        root.Add(new ScreenCanvas { SortOrder = int.MaxValue });
        root.Add(new Image { Color = Ink with { A = 0.88f } });

        var card = Picture(root, "Plate", Anchors.Center, new(0, -10), new(440, 580));
        Picture(card, "Billboard", Anchors.Top, new(0, -200), new(380, 290));
        Picture(card, "Banner", Anchors.Top, Vector2.Zero, new(320, 72))
            .AddStretched("Title", new Insets(20, 6, 20, 12))
            .Add(new Label { Text = texts.Title, FontSize = 32, Wraps = false });
        var close = Picture(card, "Close", Anchors.TopRight, new(-14, -8), new(60, 60));

        card.AddElement("Notice", Anchors.Top, new(0, -386), new(380, 62))
            .Add(new Label { Text = texts.Notice, FontSize = 23, Color = Ink, Style = TextStyle.Plain });
        card.AddElement("Hint", Anchors.Bottom, new(62, 90), new(256, 96)).Add(new Label
        {
            Text = isRewarded ? texts.RewardedHint : texts.InterstitialHint,
            FontSize = 22,
            Color = Color.Hex(0x7650CF),
            Style = TextStyle.Plain,
            Alignment = Alignment.Left,
        });

        var dial = Picture(card, "Dial", Anchors.BottomLeft, new(86, 90), new(104, 104));
        var ring = Picture(dial, "Ring", Anchors.Stretch, Vector2.Zero, Vector2.Zero).Get<Image>();
        ring.FillMode = FillMode.Clockwise;

        card.LocalScale = new Vector3(0.8f);
        // AdCard sets Time.Scale to 0 while it is up, so a tween on game time would leave the card
        // stuck at 0.8 of its size.
        card.ScaleTo(1, 0.25f, Ease.OutBack).Unscaled();

        // Added after its parts exist, because OnCreate hooks the button and writes to the label
        // and ring.
        return root.Add(new AdCard
        {
            IsRewarded = isRewarded,
            Seconds = seconds,
            CloseButton = close.Add(new Button()),
            Countdown = dial.AddChild("Countdown").Add(new Label { FontSize = 40 }),
            Ring = ring,
        });
    }).Instantiate();

    /// <summary>
    /// Returns the new element, not its image, so that callers can nest children in it. The name
    /// also picks the sprite: "Plate" loads "AdCard/Plate", so renaming one means renaming the
    /// other.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, Anchors anchors, Vector2 position, Vector2 size) =>
        parent.AddElement(name, anchors, position, size).Add(new Image { Sprite = new Sprite($"AdCard/{name}") }).Owner;
}
