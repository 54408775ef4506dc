namespace PlaitQuest;

/// <summary>A pose in the world. The three flags say which of its parts are applied.</summary>
public sealed record TransformData(
    bool CachePosition,
    bool CacheRotation,
    bool CacheScale,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    float YOffset
);
