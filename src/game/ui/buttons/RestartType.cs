namespace StudioTavlo.UI;

/// <summary>What a restart in the middle of a run costs.</summary>
public enum RestartType
{
    Free,
    Diamond,
    Rewarded,
}
