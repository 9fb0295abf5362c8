namespace Bellhop.Engine.Canvas;

/// <summary>Something that draws in its object's rectangle. An object's image draws under its label.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
