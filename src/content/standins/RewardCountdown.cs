using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Content;

/// <summary>Shows how much of a rewarded ad is left, and turns its skip button into one that collects.</summary>
public sealed class RewardCountdown : Component
{
    private int shownSeconds = -1;

    public required ShownAd Ad { get; init; }
    public required Picture Fill { get; init; }
    public required Label Caption { get; init; }
    public required SceneObject Skip { get; init; }
    public required SceneObject Collect { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Fill.Fill = 1 - Ad.SecondsLeft / ShownAd.RewardedSeconds;
        var seconds = (int)MathF.Ceiling(Ad.SecondsLeft);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        Caption.Text = seconds > 0 ? $"Reward in {seconds}" : "Reward earned!";
        (Skip.Active, Collect.Active) = (seconds > 0, seconds == 0);
    }
}
