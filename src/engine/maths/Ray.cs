namespace PlaitQuest.Engine;

/// <summary>A half line. The direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
