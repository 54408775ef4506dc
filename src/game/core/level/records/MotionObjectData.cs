namespace PlaitQuest;

/// <summary>The timing of a moving object, in seconds.</summary>
public sealed record MotionObjectData(float Delay, float Duration, bool IsStopped, int MotionID);
