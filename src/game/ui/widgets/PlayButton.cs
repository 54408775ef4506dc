/*
 * Waits 0.1 seconds after being enabled, then requests the review flow if the player's level
 * equals the remote value, and launches it only when the request succeeded.
 */
namespace StudioTavlo.UI;

/// <summary>Asks the store for a review, on the start screen of one chosen level.</summary>
public sealed class PlayButton : Component
{
    protected override void OnEnable() =>
        Run.After(
            0.1f,
            () =>
            {
                if (PrefManager.GetLevel() == RemoteValues.RateUsRequest)
                    AndroidRequestRate();
            }
        );

    private static void AndroidRequestRate() =>
        Services.Review.Request(error =>
        {
            if (Succeeded(step: 0, error))
                Services.Review.Launch(launchError => Succeeded(step: 1, launchError));
        });

    /// <summary>
    /// Logs only failures: step 0 is the request, step 1 the launch.
    /// </summary>
    private static bool Succeeded(int step, ReviewError error)
    {
        if (error != ReviewError.None)
            Log.Info($"Rate Error {step} : {error}");
        return error == ReviewError.None;
    }
}
