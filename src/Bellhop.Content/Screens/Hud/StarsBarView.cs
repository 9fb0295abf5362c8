/*
 * Builds the stars bar and hands its parts to a StarsBar component, which receives two fills, the
 * count, the level and a template for flying stars. The count row and the level-max text occupy
 * the same box, and the latter starts hidden, so a new bar shows the count.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Stars;

namespace Bellhop.Content.Screens.Hud;

/// <summary>The bar of stars, with the level on a star at its start.</summary>
public static class StarsBarView
{
    private static readonly Template<CanvasRect> FlyingStar = new("Flying star", root =>
    {
        root.WithSize(48, 48).AddPicture(UiSprites.Star, Box.Whole);
        return root.Get<CanvasRect>();
    });

    public static StarsBar Build(SceneObject bar)
    {
        bar.AddPicture(UiSprites.Pill, Box.Whole);
        // Both fills share this box and so line up exactly; the lead is made first, which puts the
        // gold fill after it in child order.
        var track = Box.Inside(14, 6, 6, 6);
        var lead = bar.AddPicture(UiSprites.Round, track, Palette.Cream);
        var fill = bar.AddPicture(UiSprites.BarGold, track);

        var words = Box.Inside(70, 4, 20, 6);
        var count = bar.AddRow("Count", words, 4);
        var current = count.AddText(42, Box.Sized(150, 70)).Hugging();
        count.AddText("/", 42, Box.Sized(30, 70));
        var target = count.AddText(42, Box.Sized(150, 70)).Hugging();
        // Reaches 76 units into the bar (160 - 84), which is why the words begin at about that
        // point, 70 from the left.
        var level = bar.AddNumberedStar(Box.Square(160, y: 6).Left(-84));

        return bar.Add(new StarsBar
        {
            CurrentText = current,
            TargetText = target,
            CurrentLevelText = level,
            BarFill = fill,
            SecondaryBarFill = lead,
            DefaultRoot = count,
            CompletedRoot = bar.AddText(LocalizationKeys.ui_level_max, 44, words).Owner.Hidden(),
            StarTemplate = FlyingStar,
            MoneyFlightRoot = level.Owner.Get<CanvasRect>(),
            BurstCurve = Ease.OutCubic,
            FlightCurve = Ease.InQuad,
        });
    }
}
