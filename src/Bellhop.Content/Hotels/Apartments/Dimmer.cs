using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>Puts a room's lights out for as long as its object is active.</summary>
public sealed class Dimmer : Component
{
    private static readonly Color Night = Color.Hex(0xA5A3EC);

    private bool isDim;

    public required IReadOnlyList<MeshRenderer> Renderers { get; init; }

    /// <summary>While this is active the player is choosing the room's design, and must see its true colours.</summary>
    public required SceneObject DesignCamera { get; init; }

    protected override void OnEnable() => Dim(!DesignCamera.Active);

    protected override void OnUpdate() => Dim(!DesignCamera.Active);

    protected override void OnDisable() => Dim(false);

    private void Dim(bool shouldDim)
    {
        if (isDim == shouldDim)
            return;

        isDim = shouldDim;
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Tint = isDim ? Night : Color.White;
    }
}
