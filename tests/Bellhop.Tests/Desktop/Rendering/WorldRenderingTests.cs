/*
 * Opens a real window on a small scene of a white floor and a tilted camera, and judges the
 * renderer by captured pixels and by the window's drawing statistics. The constructor checks for a
 * display before it creates the engine, the window and the scene, and Dispose closes the window
 * before the engine. Tests add objects to the root, aim the camera with LookAt and read a world
 * point's colour with ColorAt, which captures a new frame on every call.
 */
using Bellhop.Desktop.Windowing;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Input;
using SkiaSharp;

namespace Bellhop.Tests.Desktop.Rendering;

/// <summary>A process has one window, so every test that opens it belongs in this collection.</summary>
[Collection(nameof(GameWindow))]
public sealed class WorldRenderingTests : IDisposable
{
    private static readonly Mesh Floor = new(b => b.Sheet(default, new(400), Color.White));
    private static readonly Mesh Block = new(b => b.Box(default, new(2, 3, 2), Color.Hex(0xFF0000)));
    /// <summary>
    /// A point on the floor outside the block where its shadow falls: bright without the block,
    /// shaded with it.
    /// </summary>
    private static readonly Vector3 BesideBlock = new(2.2f, 0, 0.8f);

    private readonly TestEngine test;
    private readonly GameWindow window;
    private readonly SceneObject root;
    private readonly Camera camera;

    public WorldRenderingTests()
    {
        Display.Require();
        test = new TestEngine();
        window = GameWindow.Open(new WindowSize(320, 320));
        root = SceneObject.Create("Scene");
        root.AddScenery("Floor", Floor);
        camera = root.AddChild("Camera").Add(new Camera());
        // The rotation must be set before LookAt, which places the camera along its forward
        // direction.
        camera.Owner.Rotation = Rotations.Euler(50, -15, 0);
        LookAt(Vector3.Zero);
    }

    public void Dispose()
    {
        window.Dispose();
        test.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShadowComesAndGoesWithItsCaster(bool isStatic)
    {
        // This reading without the block proves that the later darkening comes from its shadow.
        Assert.InRange(ColorAt(BesideBlock).Green, 245, 255);

        var block = root.AddChild("Block").Add(new MeshRenderer { Mesh = Block, IsStatic = isStatic });
        var shade = ColorAt(BesideBlock);
        Assert.InRange(shade.Green, 170, 200);
        Assert.True(shade.Blue > shade.Red, "Shade is lavender.");

        // The scenery's shadows repeat after this distance, and must not be left over from the last view.
        var elsewhere = new Vector3(80, 0, 0);
        LookAt(elsewhere);
        Assert.InRange(ColorAt(elsewhere + BesideBlock).Green, 245, 255);
        LookAt(Vector3.Zero);
        // The shade must match exactly after the trip away, so shadows drawn for the other view
        // may leave no trace.
        Assert.Equal(shade, ColorAt(BesideBlock));

        block.Owner.Active = false;
        Assert.InRange(ColorAt(BesideBlock).Green, 245, 255);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ASurfaceShowsWhereTheCameraSaysWithItsCurrentTextureMirroredOrNot(float mirror)
    {
        Color red = Color.Hex(0xFF0000), blue = Color.Hex(0x0000FF);
        // Only the quarter with low u and high v is red. The panel spans 0 to 4 on both axes, so
        // the point (1, 3) has u 0.25 and v 0.75 and is red, while (1, 1) has v 0.25 and is blue.
        var material = new Material { Texture = Texture.Painted((u, v) => u < 0.5f && v > 0.5f ? red : blue), Glow = 1 };
        var picture = new Mesh(b => b.Slot(0, UvMapping.Fitted).Panel(new(2, 2, 0), new(4, 4), Color.White));
        // A scale of -1 moves the panel to negative x and reverses the winding of its triangles,
        // so this case would also fail if it were culled as a back face.
        root.AddScenery("Picture", picture, materials: [material]).Owner.LocalScale = new Vector3(mirror, 1, 1);

        Assert.Equal(SKColors.Red, ColorAt(new(mirror, 3, 0)));
        Assert.Equal(SKColors.Blue, ColorAt(new(mirror, 1, 0)));
        // The texture is swapped after the surface has been drawn, so a renderer that held on to
        // the first one would still show red.
        material.Texture = Texture.Solid(Color.Hex(0x00FF00));
        Assert.Equal(SKColors.Lime, ColorAt(new(mirror, 3, 0)));
    }

    [Fact]
    public void OnlyWhatIsInViewIsDrawnInFewCallsAndStillSceneryIsNotShadowedAgain()
    {
        for (var i = 0; i < 300; i++)
        {
            // The near blocks reach only to x 2.99 and stay in view, while the far ones stand at x
            // 150, outside it.
            root.AddScenery("Near", Block, new(i * 0.01f, 0, 0));
            root.AddScenery("Far", Block, new(150, 0, i));
        }

        // The statistics describe the last frame. By then the scenery's shadows have been drawn,
        // so no shadow triangles may be left to count.
        for (var frame = 0; frame < 30; frame++)
            window.Draw();

        Assert.Equal(Floor.TriangleCount + 300 * Block.TriangleCount, window.Stats.Triangles);
        Assert.Equal(0, window.Stats.ShadowTriangles);
        Assert.InRange(window.Stats.DrawCalls, 1, 4);
    }

    [Fact]
    public void ACapturedFrameHasTheSmoothedEdgesThatTheWindowShows()
    {
        root.AddChild("Block").Add(new MeshRenderer { Mesh = Block });
        using var frame = window.Capture();

        // The block has no green and the floor, even in shade, plenty: only pixels on the block's outline mix the two.
        var mixed = frame.Pixels.Count(pixel => pixel.Green is > 30 and < 150);
        Assert.InRange(mixed, 20, 400);
    }

    [Fact]
    public void ABrokenRecipeIsLoggedOnceAndTheRestIsDrawn()
    {
        // Pop with nothing pushed makes the recipe fail. The second draw would log another error
        // if the failure were not remembered.
        root.AddMesh("Broken", new Mesh(b => b.Pop()));
        window.Draw();
        window.Draw();

        Assert.Contains("Scene/Broken", Assert.Single(test.Log.TakeErrors()));
        Assert.Equal(Floor.TriangleCount, window.Stats.Triangles);
    }

    /// <summary>Looking 50° down, an upright square is cos 50° as tall as it is wide, and one on the floor sin 50°.</summary>
    [Theory]
    [InlineData(CanvasFacing.Camera, 1)]
    [InlineData(CanvasFacing.Upright, 0.64f)]
    [InlineData(CanvasFacing.Floor, 0.77f)]
    public void UnderASteepViewOnlyASignThatFacesTheCameraKeepsItsShape(CanvasFacing facing, float heightToWidth)
    {
        // The yaw equals the camera's, so the sign is not turned sideways to the view and only the
        // camera's pitch changes its proportions.
        var sign = root.AddChild("Sign", new Vector3(0, 1, 0), yaw: -15);
        sign.Add(new WorldCanvas(new(200, 200)) { Facing = facing, DrawsOverScenery = true });
        sign.AddStretched("Square").Add(new Image { Color = Color.Hex(0xFF0000) });

        using var frame = window.Capture();
        var centre = camera.WorldToScreen(sign.Position);
        // Screen points count y from the bottom and bitmap rows from the top, so y is flipped. The
        // square is then measured along the row and column through its centre.
        var (x, y) = ((int)centre.X, (int)(Screen.Height - centre.Y));
        var width = Enumerable.Range(0, frame.Width).Count(column => frame.GetPixel(column, y) == SKColors.Red);
        var height = Enumerable.Range(0, frame.Height).Count(row => frame.GetPixel(x, row) == SKColors.Red);

        Assert.InRange(width, 20, 60);
        Assert.InRange((float)height / width, heightToWidth - 0.06f, heightToWidth + 0.06f);
    }

    /// <summary>
    /// Backs away from the point by 27 units against the view direction, which centres it without
    /// turning the camera.
    /// </summary>
    private void LookAt(Vector3 point) => camera.Owner.Position = point - camera.Owner.Forward * 27;

    private SKColor ColorAt(Vector3 point)
    {
        using var frame = window.Capture();
        var pixel = camera.WorldToScreen(point);
        return frame.GetPixel((int)pixel.X, (int)(Screen.Height - pixel.Y));
    }
}
