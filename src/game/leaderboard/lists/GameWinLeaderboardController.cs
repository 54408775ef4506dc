namespace StudioTavlo;

/// <summary>Rests the run's camera while the tournament's win screen hides the whole track.</summary>
public sealed class GameWinLeaderboardController : Component
{
    private Camera? gameplayCamera;

    protected override void OnCreate() => gameplayCamera = Camera.Main;

    protected override void OnEnable() => gameplayCamera?.Enabled = false;

    protected override void OnDisable()
    {
        if (gameplayCamera.Exists())
            gameplayCamera.Enabled = true;
    }
}
