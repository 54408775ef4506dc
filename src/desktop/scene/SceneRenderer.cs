using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>Draws the 3D world as a camera sees it: shadows, solid things, sky, signs, then see-through things.</summary>
internal sealed class SceneRenderer
{
    // What a frame of the loading screen can spare without running late, on a processor that draws.
    private static readonly TimeSpan RehearsalTime = TimeSpan.FromMilliseconds(20);

    private readonly DrawList worldList = new();
    private readonly DrawList portraitList = new();
    private readonly DrawList rehearsedList = new();
    private readonly Batches batches;
    private readonly Rehearsal rehearsal;
    private RehearsalThreads? helpers;
    private readonly Queue<(DrawItem StandIn, Task<bool> Drawn)> rehearsing = [];
    private readonly List<(SurfaceFeatures Way, Task<bool> Drawn)> viewsRehearsing = [];
    private readonly BatchDrawer drawer;
    private readonly ShadowMap shadows = new();
    private readonly ShaderProgram sky = new("sky");
    private readonly uint noInputs = Gl.GenVertexArray();
    private readonly uint uniformBuffer = Gl.GenBuffer();
    private RenderTarget? portraitTarget;
    private bool isSkyRehearsed;

    /// <param name="helpers">Rehearse first on other threads, if any, so that the window's own rehearsal is quick.</param>
    /// <param name="forRehearsal">Draws only stand-ins, so its sprites stay empty.</param>
    public SceneRenderer(RehearsalThreads? helpers = null, bool forRehearsal = false)
    {
        this.helpers = helpers;
        Sprites = new(forRehearsal ? null : Photograph);
        drawer = new(Sprites);
        (batches, rehearsal) = (new(drawer.Meshes), new(drawer));
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneUniforms.Binding, uniformBuffer);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public SpritePainter Sprites { get; }

    /// <summary>The finer layer of the pictures that are drawn apart from the frame.</summary>
    public FineLayers Apart { get; } = new();

    /// <summary>
    /// Gets ready for whatever has entered the world, for a few milliseconds of the frame. It spoils the target's
    /// finer layer, so it comes first.
    /// </summary>
    /// <param name="waits">Whether this frame does all of it, and waits for other threads.</param>
    public void BeginFrame(RenderTarget target, bool waits)
    {
        batches.WaitsForLevels = waits;
        var began = Stopwatch.GetTimestamp();
        bool HasTime() => waits || Stopwatch.GetElapsedTime(began) <= RehearsalTime;

        foreach (var (way, drawn) in viewsRehearsing)
            if (drawn is { IsCompletedSuccessfully: true, Result: true })
                rehearsal.Drawn(way);
        viewsRehearsing.RemoveAll(view => view.Drawn.IsCompleted);

        // The driver keeps what a helper compiled. Drawing the stand-in here as well would only add what the driver
        // makes again for each context, which the real things need in forms of their own. One that failed is drawn here.
        while (rehearsing.TryPeek(out var next) && (next.Drawn.IsCompleted || waits) && HasTime())
        {
            rehearsing.Dequeue();
            if (next.Drawn is not { IsCompletedSuccessfully: true, Result: true } && !rehearsal.WasDrawn(next.StandIn))
                Rehearse(Rehearsal.Alone(next.StandIn, rehearsedList), target);
        }

        if (helpers is null || waits)
        {
            while (rehearsal.Prepare() is { Items.Count: > 0 } standIns)
            {
                Rehearse(standIns, target);
                if (!HasTime())
                    break;
            }
            return;
        }

        while (HasTime() && rehearsal.Prepare() is { Items.Count: > 0 } standIns)
            rehearsing.Enqueue((standIns.Items[0], helpers.Rehearse(standIns.Items[0])));
    }

    /// <summary>Whether other threads still rehearse shaders ahead of need, as they do on a first launch.</summary>
    public bool IsRehearsingAhead => helpers is not null;

    /// <summary>Stops the helpers once they have nothing left to do, and gives back what they held.</summary>
    public void LetHelpersGo(bool whenIdle)
    {
        helpers?.DropViews();
        if (helpers is null || (whenIdle && !helpers.IsIdle))
            return;
        helpers.Dispose();
        helpers = null;
    }

    /// <summary>Draws stand-ins of no size once in each stage, so that the driver finishes their shaders.</summary>
    public void Rehearse(DrawList standIns, RenderTarget target)
    {
        Load(standIns);
        DrawShadows(standIns, Matrix4x4.Identity);
        target.Bind(fineLayer: true);
        DrawLoaded(standIns, default, withSky: !isSkyRehearsed, signs: null);
        isSkyRehearsed = true;
    }

    /// <summary>
    /// Has the helpers draw what a camera sees, each a share of its shaders, while the world is still covered. A
    /// driver makes a shader anew for some changes of state, and only the real things show all of those.
    /// </summary>
    /// <returns>Finishes when they are done.</returns>
    public Task RehearseOnHelpers(Camera camera, float aspect)
    {
        if (helpers is null)
            return Task.CompletedTask;
        var (uniforms, sun) = Look(camera, aspect, worldList);
        var ways = helpers.Rehearse(worldList, uniforms, sun);
        viewsRehearsing.AddRange(ways);
        return Task.WhenAll(ways.Select(way => way.Drawn));
    }

    /// <summary>Draws a whole list as a camera would, into a target that nobody sees.</summary>
    public void Rehearse(DrawList list, in SceneUniforms uniforms, Matrix4x4? sun, RenderTarget target)
    {
        Load(list);
        if (sun is { } light)
            DrawShadows(list, light);
        target.Bind(fineLayer: true);
        Clear(Color.Black);
        DrawLoaded(list, uniforms, withSky: true, signs: null);
    }

    /// <summary>Draws into the target's finer layer; a camera among the widgets draws on the finished one.</summary>
    public void Draw(Camera camera, RenderTarget target, FlatLayer? signs = null)
    {
        var amongWidgets = camera.SortOrder.HasValue && !camera.OffScreen;
        var clear = amongWidgets ? CameraClear.Nothing : camera.Clear;
        var (uniforms, sun) = Look(camera, target.Aspect, worldList);
        if (amongWidgets && worldList.Items.Count == 0)
            return;
        Load(worldList);
        if (sun is { } light)
            DrawShadows(worldList, light);

        target.Bind(fineLayer: !amongWidgets);
        if (clear == CameraClear.Solid)
            Clear(camera.OffScreen ? camera.Background : camera.Background.WithAlpha(1));
        else if (clear == CameraClear.Nothing && camera.OffScreen)
            Clear(Color.Clear);
        DrawLoaded(worldList, uniforms, clear == CameraClear.Sky, signs);
        rehearsal.Drawn(worldList);
    }

    /// <summary>Lists what a camera sees, and says how it is lit.</summary>
    private static (SceneUniforms, Matrix4x4? Sun) Look(Camera camera, float aspect, DrawList into)
    {
        var view = camera.ViewFor(aspect);
        var outdoors = camera.IsOutdoors;
        var uniforms = outdoors ? SceneUniforms.Outdoors(camera, view) : SceneUniforms.Studio(view);
        Matrix4x4? sun =
            outdoors && Atmosphere.HasShadows && camera.ShadowDistance > 0
                ? ShadowMap.SunToClip(view, camera.ShadowDistance)
                : null;

        into.Begin(view, sun);
        into.AddWorld(camera.LayerMask);
        if (sun is { } light)
        {
            uniforms.ToShadow = light * ShadowMap.ClipToMap;
            uniforms.ToSun.W = 1 / camera.ShadowDistance;
        }
        return (uniforms, sun);
    }

    public static void Clear(Color color)
    {
        var (r, g, b, a) = color;
        Gl.ClearColor(r * a, g * a, b * a, a);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void EndFrame() => drawer.EndFrame();

    private SKBitmap Photograph(Portrait portrait, int width, int height)
    {
        var model = portrait.Build();
        var list = portraitList;
        list.Begin(portrait.ViewOf(model, (float)width / height));
        list.AddTree(model);
        Load(list);

        portraitTarget = RenderTarget.Fit(portraitTarget, width, height, lender: Apart);
        portraitTarget.Bind(fineLayer: true);
        Clear(Color.Clear);
        DrawLoaded(list, SceneUniforms.Studio(list.View), withSky: false, signs: null);
        portraitTarget.Resolve();
        return portraitTarget.Read();
    }

    private void Load(DrawList list)
    {
        foreach (var item in list.Items)
            drawer.Shader.Prepare(item.Material);
        batches.Build(list);
        drawer.Upload(list, batches);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.DepthMask(true);
    }

    private void DrawShadows(DrawList list, in Matrix4x4 sunToClip)
    {
        shadows.Begin();
        Share(new() { ToClip = sunToClip });
        foreach (var batch in batches.Casters)
            drawer.Draw(list, batch, depthOnly: true);
    }

    private void DrawLoaded(DrawList list, in SceneUniforms uniforms, bool withSky, FlatLayer? signs)
    {
        Share(uniforms);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in batches.Solid)
            drawer.Draw(list, batch);

        Gl.DepthMask(false);
        if (withSky)
            DrawSky();
        signs?.Draw();

        Gl.Enable(EnableCap.Blend);
        foreach (var batch in batches.SeeThrough)
        {
            if (list.Items[batch.Item].HidesInsides)
                DrawDepthOnly(list, batch);
            drawer.Draw(list, batch);
        }
    }

    private void DrawDepthOnly(DrawList list, in Batches.Batch batch)
    {
        Gl.DepthMask(true);
        Gl.ColorMask(false, false, false, false);
        drawer.Draw(list, batch, depthOnly: true);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(false);
    }

    private void DrawSky()
    {
        sky.Use();
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noInputs);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    private unsafe void Share(SceneUniforms uniforms)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, uniformBuffer);
        Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            (nuint)sizeof(SceneUniforms),
            &uniforms,
            BufferUsageARB.StreamDraw
        );
    }
}
