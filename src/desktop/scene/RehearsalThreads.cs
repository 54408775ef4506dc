using System.Collections.Concurrent;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>
/// Threads that rehearse new ways of drawing, each in an OpenGL context that shares the window's. A driver that
/// compiles on the processor then compiles several shaders at once, while the loading screen still turns, and keeps
/// the result for when the window's context asks for the same.
/// </summary>
internal sealed class RehearsalThreads : IDisposable
{
    // Each holds a compiler's worth of memory, and more than four barely start faster.
    private const int MostThreads = 4;

    // A small picture costs the helpers little to fill; a shader is the same at any size.
    private const int TargetSide = 16;

    /// <summary>Whole views come first: the window shows them as soon as the loading screen fades.</summary>
    private readonly BlockingCollection<Job> views = [];
    private readonly BlockingCollection<Job> standIns = [];
    private readonly CancellationTokenSource quitting = new();
    private readonly List<Thread> threads = [];
    private readonly List<SharedContext> contexts;
    private int working;
    private int unfinished;

    private RehearsalThreads(List<SharedContext> contexts)
    {
        this.contexts = contexts;
        foreach (var context in contexts)
            threads.Add(new(() => Work(context)) { IsBackground = true, Name = "Rehearsal" });
        working = threads.Count;
        threads.ForEach(thread => thread.Start());
    }

    /// <summary>Threads for a window whose drawing is done by the processor, as many as it can spare, or none.</summary>
    public static RehearsalThreads? For(GameWindow window)
    {
        if (!IsSoftware)
            return null;
        var wanted = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads);
        var contexts = new List<SharedContext>();
        while (contexts.Count < wanted && window.ShareContext() is { } context)
            contexts.Add(context);
        if (contexts.Count == 0)
            return null;
        Log.Info($"Shaders are rehearsed ahead on {contexts.Count} threads of their own.");
        return new(contexts);
    }

    /// <summary>Finishes when a helper has drawn the stand-in, true, or has given up on it, false.</summary>
    public Task<bool> Rehearse(DrawItem standIn) =>
        Add(standIns, (stage, list, target) => stage.Rehearse(Rehearsal.Alone(standIn, list), target));

    /// <summary>
    /// Splits a camera's list by the way each item is drawn, so that helpers take the ways in turn and no two make
    /// the same shader.
    /// </summary>
    /// <returns>Each way of drawing in the list, and whether a helper drew it.</returns>
    public List<(SurfaceFeatures Way, Task<bool> Drawn)> Rehearse(DrawList seen, SceneUniforms uniforms, Matrix4x4? sun)
    {
        var ways = new Dictionary<SurfaceFeatures, DrawList>();

        // What only casts a shadow shows no way of drawing of its own.
        foreach (var item in seen.Items.Where(item => item.IsSeen))
        {
            var way = Rehearsal.WayOf(item);
            if (!ways.TryGetValue(way, out var share))
            {
                ways[way] = share = new();
                share.Begin(seen.View);
                share.Bones.AddRange(seen.Bones);
                share.Ribbons.AddRange(seen.Ribbons);
            }
            share.Items.Add(item);
        }
        return
        [
            .. ways.Select(way =>
                (way.Key, Add(views, (stage, _, target) => stage.Rehearse(way.Value, uniforms, sun, target)))
            ),
        ];
    }

    /// <summary>Drops the views that no helper has begun: once the world shows, the window's context draws them.</summary>
    public void DropViews()
    {
        while (views.TryTake(out var left))
            left.Done.TrySetResult(false);
    }

    /// <summary>Whether every job handed out has been done.</summary>
    public bool IsIdle => Volatile.Read(ref unfinished) == 0;

    /// <summary>Stops the threads and closes their contexts, which frees the driver's compilers.</summary>
    public void Dispose()
    {
        quitting.Cancel();
        threads.ForEach(thread => thread.Join());
        contexts.ForEach(context => context.Dispose());
        NativeHeap.GiveBack();
    }

    private Task<bool> Add(BlockingCollection<Job> queue, Action<SceneRenderer, DrawList, RenderTarget> draw)
    {
        var job = new Job(draw, new(TaskCreationOptions.RunContinuationsAsynchronously));
        Interlocked.Increment(ref unfinished);
        job.Done.Task.ContinueWith(_ => Interlocked.Decrement(ref unfinished), TaskScheduler.Default);
        try
        {
            queue.Add(job);
        }
        catch (InvalidOperationException)
        {
            // Every helper has stopped, so the window's context does it all.
            job.Done.TrySetResult(false);
        }
        return job.Done.Task;
    }

    private void Work(SharedContext context)
    {
        try
        {
            if (!context.MakeCurrent())
                return;
            var stage = new SceneRenderer(forRehearsal: true);
            using var target = new RenderTarget(TargetSide, TargetSide, smooth: Quality.Level != Quality.Low);
            var list = new DrawList();
            while (true)
            {
                BlockingCollection<Job>.TakeFromAny([views, standIns], out var job, quitting.Token);
                var drawn = false;
                try
                {
                    job!.Draw(stage, list, target);
                    Gl.Finish();
                    drawn = true;
                }
                catch (Exception error)
                {
                    Log.Warning($"A shader could not be rehearsed ahead: {error.Message}");
                }
                job!.Done.SetResult(drawn);
            }
        }
        catch (OperationCanceledException) { }
        finally
        {
            context.Release();
            if (Interlocked.Decrement(ref working) == 0)
                LetGo();
        }
    }

    // The last helper to stop leaves no one waiting.
    private void LetGo()
    {
        foreach (var queue in new[] { views, standIns })
        {
            queue.CompleteAdding();
            while (queue.TryTake(out var left))
                left.Done.TrySetResult(false);
        }
    }

    private sealed record Job(Action<SceneRenderer, DrawList, RenderTarget> Draw, TaskCompletionSource<bool> Done);
}
