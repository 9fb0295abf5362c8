/*
 * Turns the active visuals into one lit and shadowed frame. Draw first walks them and sorts their
 * pieces by bounds into the list of what is in view and the casters of two shadow maps, one for
 * static scenery and one for movers. It then clears the window, updates both maps and paints the
 * listed surfaces, whose shader looks the maps up. The steps share the mesh and texture caches and
 * the frame's daylight, so their order matters. Last, the counts of what was drawn are collected
 * and reset.
 */
using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;
using Raylib_cs;
using Color = Bellhop.Engine.Color;

namespace Bellhop.Desktop.Rendering;

/// <summary>Draws the current engine's meshes and particles, lit and shadowed, into the window.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Anything lower lies on the floor and has no shadow to speak of.</summary>
    private const float LowestCaster = 0.12f;

    private readonly ResourceCache<SubMesh, GpuMesh> meshes = new(GpuMesh.From);
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly HeightPainter heightPainter = new();
    private readonly SceneryShadows sceneryShadows;
    private readonly MoverShadows moverShadows;
    private readonly SurfaceShader surfaces;
    private readonly DrawList inView;
    private readonly MeshWorkshop workshop = new();
    private readonly Stack<Visual> broken = [];
    private Daylight daylight = Daylight.Default;

    public WorldRenderer(Func<SpriteTexture, PackedColor[]> rasterize)
    {
        // Surfaces blend as premultiplied colors. Painted textures are converted here, while a
        // sprite's pixels go in as the callback returns them and so must come premultiplied
        // already. A texture of any other kind fails at the cast.
        textures = new(texture => new GpuTexture(
            texture is SpriteTexture sprite ? rasterize(sprite) : Premultiplied((PaintedTexture)texture),
            texture.Width,
            texture.Height));
        sceneryShadows = new SceneryShadows(meshes, heightPainter);
        moverShadows = new MoverShadows(meshes, heightPainter);
        surfaces = new SurfaceShader(sceneryShadows, moverShadows, textures);
        inView = new DrawList(meshes);
    }

    public static void Clear(Color color, int width, int height)
    {
        // The backdrop's own alpha is dropped, so the window is cleared opaque. Binding comes
        // before clearing, because a clear acts on whichever framebuffer is bound.
        var (red, green, blue, _) = PackedColor.From(color);
        BindWindow(width, height);
        Rlgl.ClearColor(red, green, blue, 255);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Clears the window and draws the world, leaving its depth for what stands in it.</summary>
    public FrameStats Draw(in ViewVolume view, int width, int height)
    {
        // Gathering comes before the clear because an Atmosphere among the visuals decides the
        // backdrop color.
        Gather(view);
        Clear(daylight.Backdrop, width, height);
        CommandQueue.Flush();

        sceneryShadows.Update();
        moverShadows.Update(view.ShadedGround);

        // The shadow updates may leave another framebuffer or viewport set, so the window is bound
        // again before the surfaces are drawn.
        BindWindow(width, height);
        surfaces.BeginFrame(view, daylight, width * height);
        DrawSurfaces();

        meshes.EndFrame();
        textures.EndFrame();
        return TakeStats();
    }

    public void Dispose()
    {
        // Users go before what they use: the list and the shadow maps before the height painter
        // and the caches that they were given.
        foreach (var part in (IDisposable[])[inView, surfaces, moverShadows, sceneryShadows, heightPainter, textures, meshes])
            part.Dispose();
    }

    private static void BindWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>
    /// Scales red, green and blue by alpha and leaves alpha itself alone: a red of 200 at alpha 128
    /// becomes about 100.
    /// </summary>
    private static PackedColor[] Premultiplied(PaintedTexture texture) =>
        Array.ConvertAll(texture.Paint(), pixel => pixel * new PackedColor(pixel.A, pixel.A, pixel.A, 255));

    private void Gather(in ViewVolume view)
    {
        // Starts from the default every frame, so an Atmosphere that is gone leaves no trace. Of
        // several, the last one walked wins.
        daylight = Daylight.Default;
        sceneryShadows.BeginFrame(view.ShadedGround);
        var visuals = GameEngine.Local<Visuals>().Active;
        workshop.BuildFor(visuals, sceneryShadows.Surroundings);
        foreach (var visual in visuals)
        {
            try
            {
                switch (visual)
                {
                    case MeshRenderer renderer: Gather(renderer, view); break;
                    case ParticleEmitter { IsPlaying: true } emitter: Gather(emitter, view); break;
                    case Atmosphere atmosphere: daylight = atmosphere.Daylight; break;
                }
            }
            catch (Exception failure)
            {
                Log.Error($"{visual} cannot be drawn and is switched off", failure);
                broken.Push(visual);
            }
        }

        // Switched off only after the walk, so that the list is not changed while it is being
        // enumerated. Pieces that a visual added before it failed are still drawn this frame.
        while (broken.TryPop(out var visual))
            visual.Enabled = false;
    }

    private void Gather(MeshRenderer renderer, in ViewVolume view)
    {
        ref readonly var world = ref renderer.Owner.WorldMatrix;
        var piece = new Piece(renderer.Mesh, world, renderer.Tint, renderer.Materials, renderer.Mesh.Bounds.Transformed(world));
        // Only a mesh without extent on all three axes is skipped; a flat one still has two.
        if (piece.Bounds.Size == Vector3.Zero)
            return;

        if (view.Sees(piece.Bounds))
            inView.Add(piece, view.Eye);

        if (!renderer.CastsShadow || piece.Bounds.Max.Y < LowestCaster)
            return;

        // Static pieces are handed over even when out of view. A mover counts if its shadow could
        // be seen, though the mover itself is not.
        if (renderer.IsStatic)
            sceneryShadows.Add(piece);
        else if (view.Sees(WithShadow(piece.Bounds)))
            moverShadows.Casters.AddSilhouette(piece);
    }

    /// <summary>
    /// Particles go only into the view list, so they cast no shadows. Each is culled by its own
    /// bounds.
    /// </summary>
    private void Gather(ParticleEmitter emitter, in ViewVolume view)
    {
        for (var place = 0; place < emitter.Count; place++)
        {
            if (!emitter.TryGetParticle(place, out var particle))
                continue;

            var bounds = emitter.Mesh.Bounds.Transformed(particle.WorldMatrix);
            var piece = new Piece(emitter.Mesh, particle.WorldMatrix, particle.Tint, [], bounds) { Fallback = emitter.Material };
            if (view.Sees(bounds))
                inView.Add(piece, view.Eye);
        }
    }

    private static Bounds WithShadow(in Bounds bounds)
    {
        // The reach is an area on the ground, whose Y is the world's Z. Laid at height 0 and
        // joined to the bounds, it keeps a mover just outside the view whose shadow falls into it.
        var reach = Sun.Reach(bounds);
        return bounds.Including(new Bounds(new(reach.Min.X, 0, reach.Min.Y), new(reach.Max.X, 0, reach.Max.Y)));
    }

    private void DrawSurfaces()
    {
        inView.Finish();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        var stage = 0;
        foreach (ref readonly var call in inView.Calls)
        {
            if (call.Stage != stage)
                CommandQueue.Flush();
            stage = call.Stage;

            // Blending goes on and depth writing off at the first transparent call, and neither is
            // turned back within the loop. The list must therefore hold its opaque calls first.
            if (call.Look.IsTransparent)
            {
                Rlgl.EnableColorBlend();
                Rlgl.DisableDepthMask();
            }

            surfaces.Use(call.Look);
            inView.Draw(call);
        }

        // Puts back the state for whatever draws next. The depth mask matters for the next frame
        // too, since OpenGL clears no depth while the mask is off.
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DrawList.RestoreCulling();
    }

    private FrameStats TakeStats()
    {
        // Reads the counters before zeroing them, so each frame reports only its own work. Shadow
        // triangles are kept apart from visible ones, but calls are summed: 5 in view, 2 for
        // scenery and 3 for movers give 10.
        var (scenery, movers, view) = (sceneryShadows.Casters.Drawn, moverShadows.Casters.Drawn, inView.Drawn);
        sceneryShadows.Casters.Drawn = moverShadows.Casters.Drawn = inView.Drawn = default;
        return new FrameStats(view.Triangles, scenery.Triangles + movers.Triangles, view.Calls + scenery.Calls + movers.Calls);
    }
}
