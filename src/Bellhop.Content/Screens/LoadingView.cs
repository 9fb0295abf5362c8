/*
 * Builds the loading screen on the canvas's own object and returns the LoaderScreen that drives
 * it. Build places the picture, AddLogo adds the bell and the name, and AddBar makes the progress
 * bar with its runner and returns the handler stored in BarHandler.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Engine.Canvas;
using Bellhop.Game.UI.Loading;
using Bellhop.Game.UI.Localization;
using Bellhop.Game.UI.Screens;

namespace Bellhop.Content.Screens;

/// <summary>The loading screen: the hotel under the game's name, and a bellhop running along the bar.</summary>
public static class LoadingView
{
    private const float PictureSide = 1920;

    public static LoaderScreen Build(ScreenCanvas canvas)
    {
        var root = canvas.Owner;
        // One plate serves three properties below: its Image, its size and a LayoutElement added
        // to it. Keep PictureSize tied to the same constant as this box.
        var picture = root.AddPlate(UiSprites.Loading, Box.Square(PictureSide));
        AddLogo(root.AddRow("Logo", Box.Sized(1000, 220).AtHeight(0.865f), 16));

        return root.Add(new LoaderScreen
        {
            ScreenType = ScreenType.Loader,
            CanvasGroup = root.Add(new CanvasGroup()),
            Canvas = canvas,
            LoaderImage = picture.Get<Image>(),
            PictureSize = new Vector2(PictureSide),
            LayoutElement = picture.Add(new LayoutElement()),
            BarHandler = AddBar(root.AddPlate(UiSprites.Pill, Box.Sized(780, 80).AtHeight(0.085f))),
            FadeDuration = 0.25f,
            FadeCurve = Ease.InOutSine,
        });
    }

    private static void AddLogo(SceneObject row)
    {
        row.AddPicture(UiSprites.Bell, Box.Sized(190, 152, y: 4)).Owner.Bob(12, 0.7f);
        row.AddText("Bellhop", 160, Box.Sized(720, 220)).Hugging().Font = new TextStyle(Palette.Ink, 0.09f, 0.07f);
    }

    private static LoaderBarHandler AddBar(SceneObject bar)
    {
        var fill = bar.AddPicture(UiSprites.BarGold, Box.Inside(6, 6));
        bar.AddText(LocalizationKeys.ui_loading, 40, Box.Inside(40, 8));
        // The runner moves over this inset track, not the bar's full width. Half its 128 width
        // hangs off the left, so its centre starts on the track's left edge, 30 units into the
        // bar.
        var track = bar.AddBox("Track", Box.Inside(30, 0));
        var runner = track.AddPicture(UiSprites.Runner1, Box.Sized(128, 160).Left(-64).Top(-154));
        return bar.Add(new LoaderBarHandler
        {
            FillImage = fill,
            CleanerIcon = runner,
            MovingIcon = runner.Owner.Get<CanvasRect>(),
            State1 = UiSprites.Runner1,
            State2 = UiSprites.Runner2,
        });
    }
}
