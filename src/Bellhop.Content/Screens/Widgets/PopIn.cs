namespace Bellhop.Content.Screens.Widgets;

/// <summary>Makes its object spring to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.28f;

    public float FromScale { get; init; } = 0.8f;

    protected override void OnEnable()
    {
        Owner.LocalScale = new Vector3(FromScale);
        Owner.ScaleTo(1, Seconds, Ease.OutBack).Unscaled();
    }
}
