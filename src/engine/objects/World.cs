using System.Collections.Concurrent;

namespace PlaitQuest.Engine;

/// <summary>All live objects, and the frame that drives them.</summary>
public static partial class World
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly ConcurrentQueue<Action> Mailbox = [];
    private static readonly Queue<Entity> Doomed = [];

    /// <summary>Raised before the game's turn in every frame, for answers from outside to be handed over.</summary>
    public static event Action? FrameBegan;

    /// <summary>Raised last in every frame, and once more on quitting.</summary>
    public static event Action? FrameEnded;

    public static ListView<SceneObject> Roots => new(RootList);

    /// <summary>Runs one frame. Real time beyond a frame's length, such as an absence, is not played.</summary>
    public static void Step(float realSeconds = Clock.FrameSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        for (var waiting = Mailbox.Count; waiting > 0 && Mailbox.TryDequeue(out var posted); waiting--)
            Guard(posted);
        Guard(FrameBegan);
        Scenes.ContinueLoading();
        Schedule.StartNewcomers();
        Guard(Pointer.Step);

        Physics.BeginFrame();
        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Schedule.PhysicsStep.Run();
            Tweens.StepPhysics();
            Physics.Step();
            Routine.ResumeDue(WaitKind.PhysicsStep);
        }
        Physics.EndFrame(Clock.PhysicsBlend);

        Schedule.Frame.Run();
        Routine.ResumeDue(WaitKind.Frame);
        Tweens.StepFrame();

        Schedule.LateFrame.Run();
        SpringBones.StepAll(Clock.Delta);

        Routine.ResumeDue(WaitKind.EndOfFrame);
        DestroyDoomed();
        FrameEnded?.Invoke();
    }

    /// <summary>Brings a dormant object to life at the top of the scene.</summary>
    public static SceneObject Spawn(SceneObject root)
    {
        SpawnTogether([root]);
        return root;
    }

    /// <summary>Runs the action on the main thread in a later frame. May be called from any thread.</summary>
    public static void Post(Action action) => Mailbox.Enqueue(action);

    /// <summary>Runs a callback of the game's so that its failure is logged and harms nothing else.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    public static void SetFocus(bool focused)
    {
        if (!focused)
            Input.Cancel();
        Broadcast(focused ? Notice.FocusGained : Notice.FocusLost);
    }

    public static void SetPaused(bool paused) => Broadcast(paused ? Notice.Paused : Notice.Resumed);

    public static void Quit()
    {
        SetFocus(false);
        Broadcast(Notice.Quit);
        FrameEnded?.Invoke();
    }

    /// <summary>All of them are in the world before the first of their components is created.</summary>
    internal static void SpawnTogether(List<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            root.SetParent(null);
            root.BecomeRoot();
            root.SpreadActivity(components);
        }
        Component.RefreshInOrder(components);
    }

    internal static void DestroyLater(Entity entity) => Doomed.Enqueue(entity);

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
        {
            (entity as SceneObject)?.DestroyNow();
            (entity as Component)?.RemoveNow();
        }
    }

    private static void Broadcast(Notice notice)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => component.Order))
            component.Notify(notice);
    }
}
