/*
 * Loads the named scene in the background while a routine moves the progress picture, then holds
 * it full, fades the group out and destroys the screen.
 */
namespace PlaitQuest;

/// <summary>Covers the screen while the next scene loads, then fades away over it.</summary>
public sealed class LoadingScreen : Component
{
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    public required string SceneNameToLoad { get; init; }
    public required Picture ProgressImage { get; init; }
    public required WidgetGroup Group { get; init; }

    protected override void OnCreate()
    {
        // The hold and the fade run after the new scene has loaded, so the object must outlive the
        // old one.
        Owner.KeepAcrossScenes();
        CrashAnalyticsManager.Instance.Initialize();
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        var loading = Scenes.LoadInBackground(SceneNameToLoad);
        while (!loading.IsDone)
        {
            ProgressImage.Fill = loading.Progress;
            yield return Wait.NextFrame;
        }
        ProgressImage.Fill = 1;
        yield return Wait.Seconds(HoldSeconds);

        var opacity = Group.Alpha;
        for (var time = 0f; time < FadeSeconds; time += Clock.Delta)
        {
            Group.Alpha = Maths.Lerp(opacity, 0, time / FadeSeconds);
            yield return Wait.NextFrame;
        }
        // The loop stops short of 0: a last step at 0.49 of 0.5 seconds leaves 2% of the opacity.
        Group.Alpha = 0;
        Owner.Destroy();
    }
}
