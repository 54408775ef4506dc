namespace PlaitQuest.Engine;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is at least a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>Alpha fades everything.</summary>
    Fade,

    /// <summary>Alpha fades the body, while shine and emission stay.</summary>
    Glass,

    /// <summary>Adds light.</summary>
    Additive,
}
