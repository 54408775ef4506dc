namespace PlaitQuest.Engine;

/// <summary>Plays a graph of clips on a set of bones. Flags, triggers and numbers share one parameter per name.</summary>
public sealed class Animator : Component
{
    private const float BlendPerSecond = 5;

    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, Clip> _overrides = [];
    private readonly AnimatorGraph _graph;
    private readonly SceneObject[] _bones;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest;
    private readonly Pose _pose;
    private readonly Pose _blended;
    private readonly Pose _fadingOut;
    private AnimatorState _state;
    private float _fadeLength;
    private float _fadeLeft;
    private float _blend;

    /// <summary>The bones' present local poses become the rest pose. Clips name bones by their index here.</summary>
    public Animator(AnimatorGraph graph, params SceneObject[] bones)
    {
        (_graph, _bones, _state) = (graph, bones, graph.States[0]);
        _rest = [.. bones.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        (_pose, _blended, _fadingOut) = (new Pose(bones.Length), new Pose(bones.Length), new Pose(bones.Length));
        _pose.Reset();
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public string State => _state.Name;

    /// <summary>How many times the state's clip has played through; the fraction is its phase.</summary>
    public float Progress { get; private set; }

    public IReadOnlyList<Clip> Clips => field ??= [.. _graph.States.Select(state => state.Clip)];

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void Fire(string name) => SetFlag(name, true);

    public void Clear(string name) => SetFlag(name, false);

    public void SetNumber(string name, float value) => _parameters[name] = value;

    public float GetNumber(string name) =>
        _parameters.TryGetValue(name, out var value) ? value : _graph.Defaults.GetValueOrDefault(name);

    /// <summary>Puts flags and numbers back to their defaults. Triggers stay as they are.</summary>
    public void ResetParameters()
    {
        foreach (var name in _parameters.Keys.Except(_graph.Triggers).ToList())
            _parameters.Remove(name);
    }

    /// <summary>Jumps to a state, at a share of its clip.</summary>
    public void Play(string state, float from = 0) => FadeTo(state, 0, from);

    public void FadeTo(string state, float seconds, float from = 0)
    {
        if (_graph.Find(state) is not { } next)
        {
            Log.Warning($"The animator of {Owner.Name} has no state {state}.");
            return;
        }
        _fadingOut.CopyFrom(_pose);
        (_state, Progress, _fadeLength, _fadeLeft) = (next, from, seconds, seconds);
    }

    /// <summary>Starts over: first state, default parameters, bones posed accordingly.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        Play(_graph.States[0].Name);
        Advance(0);
    }

    /// <summary>Plays another clip wherever the graph has the named one. Overriding an override replaces it.</summary>
    public void Override(string clipName, Clip replacement)
    {
        foreach (var state in _graph.States)
            if (state.Clip.Name == clipName || Actual(state.Clip).Name == clipName)
                _overrides[state.Clip.Name] = replacement;
    }

    /// <summary>Moves time on and poses the bones. A running animator does this by itself every frame.</summary>
    public void Advance(float seconds)
    {
        TakeTransition();
        var clip = Actual(_state.Clip);
        var pace = _state.SpeedParameter is { } parameter ? GetNumber(parameter) : 1;
        Progress += seconds * Speed * pace / clip.Length;
        clip.Sample(_pose, Progress);
        MixSecondClip(seconds);
        _fadeLeft -= seconds;
        if (_fadeLeft > 0)
        {
            var left = _fadeLeft / _fadeLength;
            _pose.BlendTowards(_fadingOut, left * left * (3 - 2 * left));
        }
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].LocalPosition = _rest[i].Position + _pose.Offsets[i];
            _bones[i].LocalRotation = _rest[i].Rotation * _pose.Turns[i];
            _bones[i].LocalScale = _rest[i].Scale * _pose.Scales[i];
        }
    }

    protected override void OnFrame() => Advance(UsesRealTime ? Clock.RealDelta : Clock.Delta);

    private Clip Actual(Clip clip) => _overrides.GetValueOrDefault(clip.Name, clip);

    private void MixSecondClip(float seconds)
    {
        if (_state.Blend is not var (parameter, clip))
            return;
        var target = Math.Clamp(GetNumber(parameter), 0, 1);
        _blend = seconds > 0 ? Maths.MoveTowards(_blend, target, BlendPerSecond * seconds) : target;
        if (_blend <= 0)
            return;
        Actual(clip).Sample(_blended, Progress);
        _pose.BlendTowards(_blended, _blend);
    }

    private void TakeTransition()
    {
        foreach (var transition in _graph.Transitions)
        {
            if ((transition.From ?? State) != State || GetFlag(transition.Parameter) != transition.When)
                continue;
            if (Array.IndexOf(_graph.Triggers, transition.Parameter) >= 0)
                Clear(transition.Parameter);
            if (transition.To != State)
                FadeTo(transition.To, transition.Fade);
            return;
        }
    }
}
