namespace StudioTavlo.UI;

/// <summary>The older praise word, which is called directly instead of hearing an event.</summary>
public sealed class VisualFeedbackController : PlaitQuest.Singleton<VisualFeedbackController>
{
    public required Label VisualText { get; init; }

    public void StartVisualEffect(string txt, SceneObject head) => VisualFeedback.Praise(VisualText, txt, head);

    protected override void OnStart() => VisualText.Alpha = 0;
}
