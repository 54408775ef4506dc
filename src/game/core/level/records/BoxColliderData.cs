namespace PlaitQuest;

/// <summary>An object's box collider.</summary>
public sealed record BoxColliderData(Vector3 Center, Vector3 Size);
