namespace PlaitQuest.Engine;

/// <summary>The states of an animator and the ways between them. It starts in the first state.</summary>
public sealed class AnimatorGraph(params AnimatorState[] states)
{
    public AnimatorState[] States { get; } = states;

    /// <summary>Tried in order; the first that applies is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    /// <summary>The parameters that a transition uses up. All others keep their value.</summary>
    public string[] Triggers { get; init; } = [];

    /// <summary>The parameters that do not start at 0.</summary>
    public Dictionary<string, float> Defaults { get; init; } = [];

    /// <summary>A graph with one state for each clip and no transitions.</summary>
    public static AnimatorGraph Of(params Clip[] clips) => new([.. clips.Select(clip => new AnimatorState(clip))]);

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}
