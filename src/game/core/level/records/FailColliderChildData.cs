namespace PlaitQuest;

/// <summary>The local position and Euler angles of an object's first child.</summary>
public sealed record FailColliderChildData(Vector3 position, Vector3 rotation);
