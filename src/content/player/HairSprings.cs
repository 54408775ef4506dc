namespace PlaitQuest.Content;

/// <summary>The ways in which her hair moves.</summary>
public static class HairSprings
{
    /// <summary>Heavy enough to sweep the road, where the saws are, and to hang plumb at the stair.</summary>
    public static readonly SpringSettings Normal = new();

    /// <summary>Streaming out behind her as two wings.</summary>
    public static readonly SpringSettings Fever = new()
    {
        Gravity = new(0, -45, 0),
        Drag = 3.6f,
        Stiffness = 14,
        StiffLength = 30,
        Flutter = 0.5f,
        Spread = 0.45f,
        Parting = 2.6f,
        Sway = 0,
    };

    /// <summary>Limp, as a cut piece drifts down.</summary>
    public static readonly SpringSettings Fallen = new()
    {
        Gravity = new(0, -45, 0),
        Drag = 5,
        Stiffness = 0,
        Flutter = 0,
    };

    /// <summary>Taut as far as the rails on both sides, and draped over them.</summary>
    public static readonly SpringSettings Rails = new()
    {
        Gravity = new(0, -60, 0),
        Drag = 2.5f,
        Stiffness = 500,
        StiffLength = 3.4f,
        Flutter = 1,
        Spread = 0,
    };
}
