using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>Puts a room's lights out for as long as its object is active.</summary>
public sealed class Dimmer : Component
{
    private static readonly Color Night = Color.Hex(0xA5A3EC);

    public required IReadOnlyList<MeshRenderer> Renderers { get; init; }

    protected override void OnEnable() => Tint(Night);

    protected override void OnDisable() => Tint(Color.White);

    private void Tint(Color color)
    {
        foreach (var renderer in Renderers)
            renderer.Tint = color;
    }
}
