/*
 * Holds the scene points and the multipliers of the finish for other classes to read through one
 * shared instance. The methods leave these fields as they are.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class FinishController : Singleton<FinishController>
{
    /// <summary>
    /// The null! initialisers only quiet the compiler: each reference is really null until
    /// assigned, so reading a member earlier throws.
    /// </summary>
    public SceneObject FinishCameraPoint = null!,
        FinishLookAtPoint = null!,
        FinishCharacterPoint = null!,
        FinalTexture = null!,
        Confetti = null!;

    /// <summary>
    /// Null means that no multiplier has been recorded, so readers must check first.
    /// </summary>
    public FinishMultiplierIdentity? lastFinishMultiplier;

    public void SetActiveFinishMultipliers(bool active) { }

    public FinishMultiplierIdentity? lastHighScoreMultiplier;

    public void ActivateFinishMultipliers(bool active) { }

    public void UpdateFinishMultiplierText() { }

    public void PrepareAnimate(int hairLength) { }
}
