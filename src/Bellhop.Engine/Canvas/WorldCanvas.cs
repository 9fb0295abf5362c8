namespace Bellhop.Engine.Canvas;

/// <summary>
/// A canvas in the world, centred on its object: a zone on the floor, a sign, a bubble. It never catches the pointer. The
/// objects under it are placed in canvas units, so their world positions mean nothing.
/// </summary>
/// <param name="size">The extent in canvas units, which elements anchor to and the renderer culls by.</param>
public sealed class WorldCanvas(Vector2 size) : CanvasRoot
{
    /// <summary>The enabled world canvases, lowest sort order first.</summary>
    public static IReadOnlyList<WorldCanvas> All => GameEngine.Local<CanvasList<WorldCanvas>>().BackToFront;

    public override Vector2 Size => size;

    /// <summary>The length of a canvas unit in the world, before the object's scale.</summary>
    public float UnitLength { get; init; } = 0.01f;

    public CanvasFacing Facing { get; init; }

    /// <summary>Whether the canvas shows through walls, props and people.</summary>
    public bool DrawsOverScenery { get; init; }

    /// <summary>From canvas units to the world, for a camera with the given unit axes.</summary>
    public Matrix4x4 ToWorld(Vector3 cameraRight, Vector3 cameraUp)
    {
        var world = Owner.WorldMatrix;
        var (right, up, forward) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var (x, y) = Facing switch
        {
            CanvasFacing.Floor => (right, forward),
            CanvasFacing.Camera => (cameraRight * right.Length(), cameraUp * up.Length()),
            _ => (right, up),
        };
        return Matrix4x4.Create(new Vector4(x * UnitLength, 0), new Vector4(y * UnitLength, 0), Vector4.Zero, world.W);
    }

    protected override void OnEnable() => GameEngine.Local<CanvasList<WorldCanvas>>().Add(this);

    protected override void OnDisable() => GameEngine.Local<CanvasList<WorldCanvas>>().Remove(this);
}
