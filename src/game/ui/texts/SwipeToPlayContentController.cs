namespace StudioTavlo.UI;

/// <summary>Chooses between the two looks of the how-to-start hint.</summary>
public sealed class SwipeToPlayContentController : Component
{
    public required SceneObject ContentA { get; init; }
    public required SceneObject ContentB { get; init; }

    protected override void OnCreate()
    {
        ContentB.Active = RemoteValues.swipe_to_play_content;
        ContentA.Active = !ContentB.Active;
    }
}
