/*
 * Builds the drag-to-move hint and animates its finger. AddTo attaches this component to the
 * finger alone, so caption and swipe picture stay still, and returns the CanvasGroup placed on the
 * whole hint. OnUpdate derives the position from the clock and keeps no state between frames.
 */
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;

namespace Bellhop.Content.Screens.Hud;

/// <summary>A gloved finger that traces a figure of eight, to show a new player how to walk.</summary>
public sealed class FingerHint : Component
{
    private const float LapSeconds = 2.6f;

    private static readonly Vector2 Fingertip = new(0.4f, 0.93f);
    private static readonly Vector2 Reach = new(178, 62);

    public static CanvasGroup AddTo(SceneObject hud)
    {
        var hint = hud.AddBox("Finger hint", Box.Sized(900, 400).AtHeight(0.135f));
        hint.AddText(LocalizationKeys.ui_drag_to_move, 64, Box.Sized(900, 100).Top(0));
        hint.AddPicture(UiSprites.Swipe, Box.Sized(400, 180));
        var finger = hint.AddElement("Finger", Anchors.Center, Vector2.Zero, new Vector2(125, 150), pivot: Fingertip);
        finger.AddPicture(UiSprites.Finger, Box.Whole);
        finger.Add(new FingerHint());
        return hint.Add(new CanvasGroup { CatchesPointer = false });
    }

    protected override void OnUpdate()
    {
        // The remainder keeps the angle within one turn: 0.65 s into a lap gives 0.25 of a turn,
        // which puts the finger at (178, 0).
        var angle = (float)(Time.RealNow % LapSeconds / LapSeconds) * MathF.Tau;
        Owner.LocalPosition = new Vector3(Reach.X * MathF.Sin(angle), Reach.Y * MathF.Sin(2 * angle), 0);
    }
}
