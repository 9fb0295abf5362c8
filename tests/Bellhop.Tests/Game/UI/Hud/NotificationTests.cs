/*
 * Drains a timed notification tile from full to empty and checks its slide-in, the colour of its
 * bar and the start of its bounce. Build assembles the tile by hand on a bare canvas, and the test
 * feeds it progress through a callback, one value for each step. The state after each step is
 * recorded as a frame, and the assertions then search those frames by progress.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Events;
using Bellhop.Game.UI.Hud;
using Bellhop.Game.UI.Widgets;

namespace Bellhop.Tests.Game.UI.Hud;

public sealed class NotificationTests : IDisposable
{
    private const float Width = 170;
    private const float DrainSeconds = 10;

    private static readonly Color Green = Color.Hex(0x4DB85B);
    private static readonly Color Yellow = Color.Hex(0xFFC53D);
    private static readonly Color Red = Color.Hex(0xFF6F61);

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Each row holds the progress at which each band ends, and the tile's resting offset. The sign
    /// of the offset sets the side that the tile slides in from: with 30 it starts at -170, with
    /// -30 at 170.
    /// </summary>
    public static TheoryData<float[], float> Bands => new()
    {
        { [0.5f, 0.2f, 0], 30 },
        { [0.5f, 0], -30 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_draining_bar_steps_through_its_bands_and_bounces_from_the_last_one_on(float[] percents, float anchorX)
    {
        // With two bands the third entry is not used, because the bands are made from the
        // percents.
        Color[] colors = [Green, percents.Length == 3 ? Yellow : Red, Red];
        var bands = percents.Select((percent, i) => new NotificationWithTimer.ColorByFillProgress(colors[i], percent));
        var (tile, bar, bounce) = Build([.. bands], anchorX);
        var progress = 1f;
        tile.Initialize(new GameEventSystem(), () => progress, () => "0:10", null, null, Color.Clear);
        Assert.Equal(-Width * MathF.Sign(anchorX), tile.AnimationRoot.AnchorOffset.X);

        List<(float Progress, Color Color, bool IsBouncing)> frames = [];
        // Progress falls by about 0.0017 a step, so the tolerance of 0.01 further down is worth
        // six frames.
        for (var elapsed = 0f; progress > 0; elapsed += 1 / 60f)
        {
            progress = MathF.Max(0, 1 - elapsed / DrainSeconds);
            test.Step();
            frames.Add((progress, bar.Color, bounce.IsPlaying));
        }

        Assert.Equal(anchorX, tile.AnimationRoot.AnchorOffset.X);
        // The last percent is 0, so the one before it marks where the last band begins: 0.2 with
        // three bands, 0.5 with two.
        var lastBand = percents[^2];
        var firstBounce = frames.Find(frame => frame.IsBouncing).Progress;
        Assert.InRange(firstBounce, lastBand - 0.01f, lastBand);
        // Checks both directions: no bounce before the first one, and no pause after it.
        Assert.All(frames, frame => Assert.Equal(frame.Progress <= firstBounce, frame.IsBouncing));

        // Each colour has settled a quarter of a second after its band began.
        Assert.Equal(Green, ColorAt(0.5f + 0.05f));
        // Samples the middle of the second band, at 0.35 with three bands and 0.25 with two, well
        // away from the blend at its start.
        Assert.Equal(colors[1], ColorAt(percents[1] + (0.5f - percents[1]) / 2));
        Assert.Equal(Red, frames[^1].Color);

        // Takes the nearest frame, since the stepped progress seldom hits the wanted value
        // exactly.
        Color ColorAt(float progressNear) => frames.MinBy(frame => MathF.Abs(frame.Progress - progressNear)).Color;
    }

    private static (NotificationWithTimer Tile, Image Bar, LoopingAnimation Bounce) Build(
        IReadOnlyList<NotificationWithTimer.ColorByFillProgress> bands, float anchorX)
    {
        var root = SceneObject.Create("Screen").Add(new ScreenCanvas()).Owner;
        var slider = root.AddElement("Slider", Anchors.Center, new Vector2(anchorX, 0), new Vector2(Width, 200));
        var bar = slider.AddElement("Bar", new Vector2(100, 20)).Add(new Image { Color = Green });
        var bounce = slider.Add(new LoopingAnimation { Loop = self => self.ScaleTo(1.1f, 0.3f).Loop() });
        var tile = root.Add(new NotificationWithTimer
        {
            Icon = slider.Add(new Image()),
            Button = slider.Add(new Button()),
            ProgressBar = bar,
            ChangeProgressBarColor = true,
            ColorSettings = bands,
            UseBounceOnTimeEnd = true,
            BounceAnimation = bounce,
            AnimationRoot = slider.Get<CanvasRect>(),
            AppearTime = 0.4f,
        });
        return (tile, bar, bounce);
    }
}
