namespace PlaitQuest;

/// <summary>The order in which the main scene comes alive. Everything else has order 0.</summary>
public static class BootOrder
{
    /// <summary>Initialises the managers that all other objects rely on.</summary>
    public const int LoadingManager = -1000;

    /// <summary>Builds the first level, which needs the runner, the camera and the screens to be there.</summary>
    public const int GameManager = 1000;
}
