using Bellhop.Content;
using Bellhop.Content.Screens.Widgets;
using Bellhop.Content.Sprites;
using Bellhop.Desktop.Canvas;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;
using SkiaSharp;

namespace Bellhop.Desktop.Launch;

/// <summary>
/// Runs through the start on spare cores while the window opens, with engines of its own and a copy of the save. Most of a
/// start is compiling code and building meshes, and the real game then finds both done.
/// </summary>
internal static class Rehearsal
{
    private const int LeastCores = 4;
    private const int MostSteps = 120;

    public static void Begin(PreferenceValues saved)
    {
        if (Environment.ProcessorCount < LeastCores)
            return;

        var copy = new MemoryMedium();
        copy.Write(saved.Copy());
        var hotel = saved.Strings.GetValueOrDefault(GameData.CurrentHotelKey, nameof(HotelId.Hotel_1));
        RunAside(() => Boot(copy));
        RunAside(() => BuildScenery(hotel));
        RunAside(DrawSprites);
    }

    /// <summary>A failure goes unheard: the real start meets it again, and logs it.</summary>
    private static void RunAside(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void Boot(MemoryMedium copy)
    {
        var settings = new EngineSettings { Preferences = new PreferenceStore(copy) };
        var engine = GameLaunch.Start(settings, GameContent.PublisherSettings, isDeveloper: false).Engine;
        for (var steps = 0; steps < MostSteps && !GameLaunch.IsPlayable; steps++)
            engine.Step();
        BuildMeshes();
        engine.Abandon();
    }

    private static void BuildScenery(string hotel)
    {
        var engine = new GameEngine(new EngineSettings { Assets = GameContent.CreateCatalog() });
        SceneLoader.Open(hotel);
        BuildMeshes();
        engine.Abandon();
    }

    /// <summary>Those with an envelope are left until they near the view.</summary>
    private static void BuildMeshes()
    {
        foreach (var visual in GameEngine.Local<Visuals>().Active)
        {
            if (visual is MeshRenderer { Mesh: { Envelope: null } mesh })
                _ = mesh.TriangleCount;
        }
    }

    private static void DrawSprites()
    {
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        foreach (var sprite in (Sprite[])[UiSprites.Bell, UiSprites.Loading, UiSprites.Pill, UiSprites.Runner1])
        {
            using var art = new SpriteArt(SpriteLibrary.Read(sprite)!);
            art.Draw(canvas, bitmap.Width, bitmap.Height);
        }
    }
}
