namespace PlaitQuest;

/// <summary>How one part of an obstacle moves. The ease and the loop type are the tween enumerations' numbers.</summary>
public sealed record ObstacleControlData(
    bool isKinematic = false,
    MovementType type = MovementType.Vertical,
    int ease = 0,
    int loopType = 0,
    bool symmetrical = false,
    float movementRange = 0,
    float maxDegree = 0,
    bool rotateItself = false,
    RotationAxis rotationAxis = RotationAxis.X,
    RotationDirection rotationDirection = RotationDirection.Clockwise,
    float rotationSpeed = 0,
    float movementTime = 0,
    bool randomDelay = false,
    bool lateral = false,
    float delay = 0,
    Vector3 defaultPosition = default,
    Vector3 defaultEuler = default,
    bool IsStopped = false
);
