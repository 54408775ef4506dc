namespace StudioTavlo.UI;

/// <summary>The tutorial hand that draws a figure of eight until the run starts.</summary>
public sealed class InfiniteHandAnim : PlaitQuest.Singleton<InfiniteHandAnim>
{
    private const int TweenId = 100;

    /// <summary>Its children, in order, are the points of the loop.</summary>
    public required SceneObject LoopPathPoints { get; init; }
    public required SceneObject Hand { get; init; }

    /// <summary>The drawn loop.</summary>
    public required SceneObject Infinity { get; init; }

    public void PlayAnimation(bool active, HandAnims animType)
    {
        Tweens.Kill(TweenId);
        var points = LoopPathPoints.Children.Select(point => point.Position).ToArray();
        Hand.Position = points[0];
        Infinity.Active = active;
        Owner.Active = true;
        if (active)
            Hand.MoveAlong(points[1..], 2.5f).Linear().Forever().Unscaled().WithId(TweenId);
    }

    public void CloseAnim() => Infinity.Active = false;

    protected override void OnCreate() => GameManager.OnGameStatusInGame += Hide;

    protected override void OnDestroy() => GameManager.OnGameStatusInGame -= Hide;

    private void Hide()
    {
        Tweens.Kill(TweenId);
        Owner.Active = false;
    }
}
