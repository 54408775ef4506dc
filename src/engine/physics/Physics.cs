namespace PlaitQuest.Engine;

/// <summary>The physics step, gravity, and which of the 32 layers meet.</summary>
public static partial class Physics
{
    private static readonly uint[] Apart = new uint[32];
    private static readonly List<Body> Moving = [];

    public static Vector3 Gravity { get; set; } = new(0, -28, 0);

    /// <summary>Solves contacts and joints only. It is given no shapes, so nothing that rests costs it anything.</summary>
    internal static Jitter2.World Solver => field ??= new() { AllowDeactivation = false, SolverIterations = (10, 4) };

    public static bool LayersMeet(int a, int b) => (Apart[a] >> b & 1) == 0;

    public static void SetLayersMeet(int a, int b, bool meet)
    {
        Apart[a] = meet ? Apart[a] & ~(1u << b) : Apart[a] | 1u << b;
        Apart[b] = meet ? Apart[b] & ~(1u << a) : Apart[b] | 1u << a;
    }

    internal static void BeginFrame()
    {
        foreach (var smoothed in StepSmoothing.All)
            smoothed.BeginFrame();
    }

    internal static void BeginStep()
    {
        foreach (var smoothed in StepSmoothing.All)
            smoothed.BeginStep();
    }

    /// <summary>Moves the bodies, then reports the trigger contacts of their new places.</summary>
    internal static void Step()
    {
        ColliderSet.Measure();
        Moving.Clear();
        foreach (var body in ColliderSet.Bodies)
        {
            body.BeginStep(Clock.PhysicsDelta);
            if (body.IsSimulated)
                Moving.Add(body);
        }
        if (Moving.Count > 0)
            Solve();
        TriggerContacts.Report();
    }

    /// <param name="progress">How far the clock has run towards the next step, from 0 to 1.</param>
    internal static void EndFrame(float progress)
    {
        foreach (var smoothed in StepSmoothing.All)
            smoothed.EndFrame(progress);
    }

    private static void Solve()
    {
        foreach (var joint in Joint.All)
            joint.BeginStep();
        SolidContacts.Register();
        Solver.Step(Clock.PhysicsDelta, multiThread: false);

        // Parents first, or they would drag along the limbs that have already been placed.
        Moving.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (var body in Moving)
            body.EndStep();
        ColliderSet.Measure();
    }
}
