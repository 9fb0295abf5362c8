using System.Runtime.InteropServices;
using Bellhop.Desktop.Canvas;
using Bellhop.Desktop.Gpu;
using Bellhop.Desktop.Rendering;
using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Input;
using Raylib_cs;
using SkiaSharp;

namespace Bellhop.Desktop.Windowing;

/// <summary>The process's one window. It draws whichever engine is current on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.86f;
    private const int IconSize = 128;

    private readonly SystemFonts fonts = new();
    private readonly SpriteRasterizer sprites = new();
    private readonly WorldRenderer world;

    private GameWindow()
    {
        world = new WorldRenderer(Rasterize);
        Canvas = new CanvasRenderer(sprites, fonts);
    }

    public CanvasRenderer Canvas { get; }

    public WindowSize Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats { get; private set; }

    /// <summary>Opens the window. Where there can be none, the process ends with one line on stderr and exit code 1.</summary>
    /// <param name="size">Without one, the window is upright and fitted to the screen.</param>
    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public static GameWindow Open(WindowSize? size = null, bool waitsForDisplay = false)
    {
        NativeLog.Listen();
        NativeHeap.KeepFreedMemory();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
            | (size is null ? ConfigFlags.HiddenWindow : 0));
        var (width, height) = size ?? WindowSize.Portrait;
        Raylib.InitWindow(width, height, "Bellhop");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Least, WindowSize.Least);

        var window = new GameWindow();
        if (size is null)
            window.ShowFittedToScreen();
        return window;
    }

    /// <summary>Changes the size and gives the window system a moment to carry it out.</summary>
    public void Resize(WindowSize size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        for (var tries = 0; tries < 50 && Size != size; tries++)
        {
            Thread.Sleep(2);
            Raylib.PollInputEvents();
        }

        // Some drivers give the framebuffer its new size only with the next swap.
        Raylib.SwapScreenBuffer();
    }

    public unsafe void SetIcon(Sprite sprite)
    {
        using var bitmap = sprites.Rasterize(sprite, IconSize, IconSize);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = IconSize,
            Height = IconSize,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Tells the current engine how large its screen is. Drawing does so too.</summary>
    public void ReportSize() => Screen.Size = new Vector2(Size.Width, Size.Height);

    /// <summary>Draws the current engine and shows the frame.</summary>
    public void Draw()
    {
        Compose();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the current engine and returns the frame, which the caller disposes.</summary>
    public unsafe SKBitmap Capture()
    {
        Compose();
        var (width, height) = Size;
        using var resolved = new RenderTarget(Math.Max(width, height));
        resolved.ResolveScreen(width, height);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        Raylib.SwapScreenBuffer();
        return bitmap;
    }

    /// <summary>Draws the current engine into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var frame = Capture();
        using var file = File.Create(path);
        frame.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        world.Dispose();
        sprites.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }

    private void ShowFittedToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(WindowSize.Least * 2, (int)(MathF.Min(screen.Y, screen.X * 16 / 9) * ShareOfScreenHeight));
        var size = new WindowSize(height * 9 / 16, height);
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - new Vector2(size.Width, size.Height)) / 2;
        Resize(size);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private void Compose()
    {
        ReportSize();
        Raylib.BeginDrawing();
        if (Camera.Main is { } camera)
        {
            Animator.ApplyPoses();
            var view = new ViewVolume(camera);
            Stats = world.Draw(view, Size.Width, Size.Height);
            Canvas.DrawWorld(view.View, view.Projection);
        }
        else
        {
            Stats = default;
            WorldRenderer.Clear(Daylight.Default.Backdrop, Size.Width, Size.Height);
        }

        Canvas.DrawScreens();
        Rlgl.DrawRenderBatchActive();
    }

    private PackedColor[] Rasterize(SpriteTexture texture)
    {
        using var bitmap = sprites.Rasterize(texture.Sprite, texture.Width, texture.Height);
        return MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan()).ToArray();
    }
}
