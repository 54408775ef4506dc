namespace PlaitQuest;

/// <summary>The axis about which a part of an obstacle turns.</summary>
public enum RotationAxis
{
    X,
    Y,
    Z,
}
