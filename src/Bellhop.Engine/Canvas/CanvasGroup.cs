namespace Bellhop.Engine.Canvas;

/// <summary>Fades, or takes the pointer from, its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Only changes the look: at 0 the elements still catch the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the elements still stop a press but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, a press goes through the elements to whatever lies behind them.</summary>
    public bool CatchesPointer { get; set; } = true;
}
