namespace PlaitQuest.Engine;

/// <summary>A cross-fade taken when a parameter has the given value. With no <paramref name="From"/>, from any other state.</summary>
public sealed record AnimatorTransition(
    string? From,
    string To,
    string Parameter,
    bool When = true,
    float Fade = 0.15f
);
