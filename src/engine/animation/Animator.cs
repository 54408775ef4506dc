namespace PlaitQuest.Engine;

/// <summary>Plays a graph of clips on a set of bones. Flags, triggers and numbers share one parameter per name.</summary>
public sealed class Animator : Component
{
    private const float BlendPerSecond = 5;

    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, Clip> overrides = [];
    private readonly AnimatorGraph graph;
    private readonly SceneObject[] bones;
    private readonly (Vector3 Position, Quaternion Rotation)[] rest;
    private readonly Pose pose;
    private readonly Pose blended;
    private readonly Pose fadingOut;
    private AnimatorState state;
    private float fadeLength;
    private float fadeLeft;
    private float blend;

    /// <summary>The bones' present local poses become the rest pose. Clips name bones by their index here.</summary>
    public Animator(AnimatorGraph graph, params SceneObject[] bones)
    {
        (this.graph, this.bones, state) = (graph, bones, graph.States[0]);
        rest = [.. bones.Select(bone => (bone.LocalPosition, bone.LocalRotation))];
        (pose, blended, fadingOut) = (new Pose(bones.Length), new Pose(bones.Length), new Pose(bones.Length));
        pose.Reset();
    }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Farther from the main camera than this it stands still; for extras that are not drawn there.</summary>
    public float? RestsBeyond { get; set; }

    public string State => state.Name;

    /// <summary>How many times the state's clip has played through; the fraction is its phase.</summary>
    public float Progress { get; private set; }

    public IReadOnlyList<Clip> Clips => field ??= [.. graph.States.Select(state => state.Clip)];

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void Fire(string name) => SetFlag(name, true);

    public void Clear(string name) => SetFlag(name, false);

    public void SetNumber(string name, float value) => parameters[name] = value;

    public float GetNumber(string name) =>
        parameters.TryGetValue(name, out var value) ? value : graph.Defaults.GetValueOrDefault(name);

    /// <summary>Puts flags and numbers back to their defaults. Triggers stay as they are.</summary>
    public void ResetParameters()
    {
        foreach (var name in parameters.Keys.Except(graph.Triggers).ToList())
            parameters.Remove(name);
    }

    /// <summary>Jumps to a state, at a share of its clip.</summary>
    public void Play(string state, float from = 0) => FadeTo(state, 0, from);

    public void FadeTo(string state, float seconds, float from = 0)
    {
        if (graph.Find(state) is not { } next)
        {
            Log.Warning($"The animator of {Owner.Name} has no state {state}.");
            return;
        }
        fadingOut.CopyFrom(pose);
        (this.state, Progress, fadeLength, fadeLeft) = (next, from, seconds, seconds);
    }

    /// <summary>Starts over: first state, default parameters, bones posed accordingly.</summary>
    public void Restart()
    {
        parameters.Clear();
        Play(graph.States[0].Name);
        Advance(0);
    }

    /// <summary>Plays another clip wherever the graph has the named one. Overriding an override replaces it.</summary>
    public void Override(string clipName, Clip replacement)
    {
        foreach (var state in graph.States)
            if (state.Clip.Name == clipName || Actual(state.Clip).Name == clipName)
                overrides[state.Clip.Name] = replacement;
    }

    /// <summary>Moves time on and poses the bones. A running animator does this by itself every frame.</summary>
    public void Advance(float seconds)
    {
        TakeTransition();
        var clip = Actual(state.Clip);
        var pace = state.SpeedParameter is { } parameter ? GetNumber(parameter) : 1;
        Progress += seconds * pace / clip.Length;
        clip.Sample(pose, Progress);
        MixSecondClip(seconds);
        fadeLeft -= seconds;
        if (fadeLeft > 0)
        {
            var left = fadeLeft / fadeLength;
            pose.BlendTowards(fadingOut, left * left * (3 - 2 * left));
        }
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = rest[i].Position + pose.Offsets[i];
            bones[i].LocalRotation = rest[i].Rotation * pose.Turns[i];
        }
    }

    protected override void OnFrame()
    {
        if (RestsBeyond is not { } distance || !Camera.IsFartherThan(distance, Owner.Position))
            Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);
    }

    private Clip Actual(Clip clip) => overrides.GetValueOrDefault(clip.Name, clip);

    private void MixSecondClip(float seconds)
    {
        if (state.Blend is not var (parameter, clip))
            return;
        var target = Math.Clamp(GetNumber(parameter), 0, 1);
        blend = seconds > 0 ? Maths.MoveTowards(blend, target, BlendPerSecond * seconds) : target;
        if (blend <= 0)
            return;
        Actual(clip).Sample(blended, Progress);
        pose.BlendTowards(blended, blend);
    }

    private void TakeTransition()
    {
        foreach (var transition in graph.Transitions)
        {
            if ((transition.From ?? State) != State || GetFlag(transition.Parameter) != transition.When)
                continue;
            if (Array.IndexOf(graph.Triggers, transition.Parameter) >= 0)
                Clear(transition.Parameter);
            if (transition.To != State)
                FadeTo(transition.To, transition.Fade);
            return;
        }
    }
}
