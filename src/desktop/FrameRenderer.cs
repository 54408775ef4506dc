namespace PlaitQuest.Desktop;

/// <summary>Draws the whole of a frame: the world's cameras by depth, then the widgets and the cameras among them.</summary>
internal sealed class FrameRenderer : IDisposable
{
    // A level's objects arrive over a few frames, and the player a little after them.
    private const int ViewRehearsals = 3;

    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    // What a frame behind the loading screen can spare, on a processor that draws.
    private static readonly TimeSpan ExpectedPicturesTime = TimeSpan.FromMilliseconds(20);

    private readonly SceneRenderer scene;
    private readonly PictureStore pictures;
    private readonly ModelViews models;
    private readonly FlatLayer widgets;
    private readonly FlatLayer signs;
    private readonly WidgetBatch batch = new();
    private readonly WidgetBatch hiddenBatch = new();
    private readonly List<Camera> cameras = [];
    private RenderTarget? target;
    private int? lastScene;
    private int viewsToRehearse;
    private Task viewRehearsed = Task.CompletedTask;

    /// <param name="rehearsesOn">A window on whose context other threads may rehearse shaders ahead of need.</param>
    public FrameRenderer(GameWindow? rehearsesOn = null)
    {
        scene = new(rehearsesOn is null ? null : RehearsalThreads.For(rehearsesOn));
        pictures = new(scene.Sprites);
        models = new(scene);
        widgets = new(pictures, models, inWorld: false);
        signs = new(pictures, models, inWorld: true);
    }

    /// <param name="complete">Takes every portrait and waits for every mesh, however long that lasts.</param>
    public RenderTarget Draw(int width, int height, bool complete = false)
    {
        pictures.SpreadsPortraits = !complete;
        Gpu.Stats = default;
        if (lastScene != Scenes.CurrentIndex)
        {
            Drawings.ReadAhead();
            viewsToRehearse = ViewRehearsals;
        }
        lastScene = Scenes.CurrentIndex;
        target = RenderTarget.Fit(target, width, height, smooth: Quality.Level != Quality.Low);
        pictures.BeginFrame((float)height / Screen.Height);
        scene.BeginFrame(target, waits: complete);

        // After an install the driver compiles the world's shaders first, which the start screen cannot do without.
        if (!scene.IsRehearsingAhead && !PicturesAhead.IsHeld)
        {
            pictures.TakeExpected(ExpectedPicturesTime);
            PaintAhead(target);
        }
        SortCameras();

        batch.Clear();
        Canvases.Draw(batch);
        widgets.Prepare(batch, ScreenToClip, target);

        if (HidesWorld(batch))
        {
            RehearseWorld(target.Aspect);
            target.Bind(fineLayer: false);
        }
        else
        {
            DrawWorld(target);
            if (viewsToRehearse < ViewRehearsals)
                scene.LetHelpersGo(whenIdle: true);
        }
        foreach (var camera in cameras)
        {
            if (camera.SortOrder is not { } order)
                continue;
            widgets.Draw(order);
            scene.Draw(camera, target);
        }
        widgets.Draw();

        scene.EndFrame();
        models.EndFrame();
        return target;
    }

    public void Dispose() => scene.LetHelpersGo(whenIdle: false);

    // The texts and icons of a screen that the game will soon show, so that its first frame has nothing new to paint.
    private void PaintAhead(RenderTarget target)
    {
        if (PicturesAhead.HiddenScreen is not { } hidden || !pictures.HasTime(ExpectedPicturesTime))
            return;
        if (!hidden.Exists() || hidden.ActiveInHierarchy)
        {
            PicturesAhead.Painted();
            return;
        }
        hiddenBatch.Clear();
        Canvases.DrawHidden(hiddenBatch, hidden);
        if (widgets.PaintAhead(hiddenBatch, ScreenToClip, target, ExpectedPicturesTime))
            PicturesAhead.Painted();
    }

    /// <summary>Whether a solid page, such as the shop's, covers the whole screen.</summary>
    private static bool HidesWorld(WidgetBatch widgets)
    {
        foreach (ref readonly var command in widgets.Commands)
        {
            if (command is not { Kind: WidgetCommandKind.Quads, Sprite: null, VertexCount: 4 })
                continue;
            var (low, high) = (widgets.Vertices[command.FirstVertex], widgets.Vertices[command.FirstVertex + 2]);
            var isUpright = widgets.Vertices[command.FirstVertex + 1].Position.X == low.Position.X;
            var shown = command.Clip.Intersect(new(low.Position.AsVector2(), high.Position.AsVector2()));
            if (
                isUpright
                && Math.Min(low.Color.A, high.Color.A) >= 1
                && Vector2.GreaterThanAll(shown.Size, Screen.Size - Vector2.One)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// While the world is covered, as by the loading screen, has the helpers draw it a few times over as it fills, so
    /// that it shows without a stall when it is uncovered.
    /// </summary>
    private void RehearseWorld(float aspect)
    {
        if (viewsToRehearse == 0 || !viewRehearsed.IsCompleted || Drawable.All.Count == 0)
            return;
        if (
            cameras.FindLast(static camera => camera is { SortOrder: null, Clear: not CameraClear.Nothing })
            is not { } seen
        )
            return;
        viewsToRehearse--;
        viewRehearsed = scene.RehearseOnHelpers(seen, aspect);
    }

    private void DrawWorld(RenderTarget into)
    {
        // Whatever lies under the last camera that clears would only be painted over.
        var first = cameras.FindLastIndex(static camera =>
            camera is { SortOrder: null, Clear: not CameraClear.Nothing }
        );
        if (first < 0)
        {
            into.Bind(fineLayer: true);
            SceneRenderer.Clear(Color.Black);
        }
        else
        {
            batch.Clear();
            Canvases.DrawWorld(batch);
            signs.Prepare(batch, cameras[first].ViewFor(into.Aspect).ToClip, into);
        }

        for (var i = Math.Max(first, 0); i < cameras.Count && cameras[i].SortOrder is null; i++)
            scene.Draw(cameras[i], into, i == first ? signs : null);
        into.Resolve();
    }

    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i] is { OffScreen: false, LayerMask: not 0 } camera)
                cameras.Add(camera);
        cameras.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    private static (int, int) Rank(Camera camera) => (camera.SortOrder ?? int.MinValue, camera.Depth);
}
