namespace StudioTavlo.UI;

/// <summary>The praise word that rises over the running girl's head and fades.</summary>
public sealed class VisualFeedback : Component
{
    private const string TweenId = "VisualEffect";
    private const float Seconds = 2;

    public required Label VisualText { get; init; }

    /// <summary>Cuts the word before it short.</summary>
    internal static void Praise(Label label, string word, SceneObject head)
    {
        if (Camera.Main is not { } camera)
            return;

        Tweens.Kill(TweenId);
        label.Text = word;
        label.Alpha = 1;
        label.Owner.Position = Canvas.ToWorld(camera.WorldToScreen(head.Position).AsVector2());
        label.Owner.MoveYTo(label.Owner.Position.Y + 1.5f, Seconds).Unscaled().WithId(TweenId);
        label.FadeTo(0, Seconds).Eased(Ease.InQuad).WithId(TweenId);
    }

    protected override void OnCreate()
    {
        VisualText.Alpha = 0;
        UIManager.Instance.OnStartVisualFeedback += StartVisualFeedback;
        StudioTavlo.LevelManager.OnLevelCreated += PutAway;
    }

    protected override void OnDestroy() => StudioTavlo.LevelManager.OnLevelCreated -= PutAway;

    // The build has killed the fade of a word that was still showing.
    private void PutAway(int levelId) => VisualText.Alpha = 0;

    private void StartVisualFeedback(string txt, SceneObject head) => Praise(VisualText, txt, head);
}
