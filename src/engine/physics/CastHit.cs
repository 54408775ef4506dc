namespace PlaitQuest.Engine;

/// <summary>Where a cast first touched a collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
