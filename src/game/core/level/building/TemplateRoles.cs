namespace PlaitQuest;

/// <summary>The template ids that mean something to the level builder.</summary>
public static class TemplateRoles
{
    public const int RoadColliders = 1;
    public const int FallTrigger = 2;
    public const int ItemPoint = 3;
    public const int KeyPoint = 4;
    public const int Finish = 29;
    public const int RotationPivot = 32;

    /// <summary>Saved levels may hold it, but it is never placed.</summary>
    public const int Retired = 33;
    public const int PlayerStart = 36;
    public const int MovingRoad = 61;
    public const int SecondMovingRoad = 62;
}
