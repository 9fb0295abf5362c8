using Bellhop.Engine.Graphics;

namespace Bellhop.Game.Core.Effects;

/// <summary>A television screen that shows a scrolling picture and a still one in turn.</summary>
public sealed class Vexo : Component
{
    public required Material TvMaterial { get; init; }

    public required Texture Image1 { get; init; }

    public required Texture Image2 { get; init; }

    /// <summary>The running timer: above 0 the first picture shows, below it the second.</summary>
    public float TimeLeftPic1 { get; set; } = 5;

    /// <summary>How long the second picture stays.</summary>
    public float TimeLeftPic2 { get; init; } = 5;

    /// <summary>How long the first picture stays.</summary>
    public float PictureSwitchDelay { get; init; } = 5;

    /// <summary>Texture widths per second.</summary>
    public float ScrollX { get; init; } = 0.5f;

    public float ScrollY { get; init; } = 0.5f;

    protected override void OnPhysicsStep()
    {
        TimeLeftPic1 -= Time.Delta;
        if (TimeLeftPic1 < 0)
            (TvMaterial.Texture, TvMaterial.Offset) = (Image2, Vector2.Zero);
        else if (TimeLeftPic1 > 0)
            (TvMaterial.Texture, TvMaterial.Offset) = (Image1, new Vector2(ScrollX, ScrollY) * (float)Time.Now);

        if (TimeLeftPic1 < -TimeLeftPic2)
            TimeLeftPic1 = PictureSwitchDelay;
    }
}
