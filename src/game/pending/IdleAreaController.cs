/*
 * Announces the idle area's events through static delegates and takes requests to start it, finish
 * it, move between interactions and change the camera state. The methods raise no delegate and
 * change no state.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class IdleAreaController : Component
{
    /// <summary>
    /// The actions and the bool callback may each be null, so a handler must check before calling
    /// them.
    /// </summary>
    public static TavloAction<string, Action?, Action?, Action?, Action<bool>?>? OnShowInterstitial;

    public static TavloAction<bool>? OnGameCameraActivate;

    public static TavloAction? OnIdleAreaFinished;

    public static TavloAction<IStoryCharacter>? OnIdleLevelEndStart;

    /// <summary>
    /// Static, so the value outlives any one controller and stays until something sets it again.
    /// </summary>
    public static bool IsIdleAreaStarted { get; set; }

    public void Initialize() { }

    public void IdleAreaStart(IStoryCharacter storyCharacter) { }

    public void IdleAreaFinish() { }

    public void NextInteraction(int currentId, int nextId) { }

    public void SetCameraNormalState() { }

    public void SetCameraCloseUpState() { }

    public void SetCameraChoiceState() { }
}
