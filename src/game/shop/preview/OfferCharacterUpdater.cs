namespace PlaitQuest;

/// <summary>Dresses an offer's character as the player whenever it appears, and then in the offered item.</summary>
public sealed class OfferCharacterUpdater : Component
{
    private const float ViewDelay = 0.1f;

    public required OfferItemViewer Viewer { get; init; }
    public OpenInfo? OpenedInfo { get; set; }
    public bool RotateAfterEquiped { get; set; } = true;

    protected override void OnEnable()
    {
        Viewer.ShowroomCharacterRef.DressAsPlayer();
        Run.After(
            ViewDelay,
            () =>
            {
                if (this.Exists() && OpenedInfo is not null)
                    Viewer.ViewItem(OpenedInfo, RotateAfterEquiped);
            }
        );
    }
}
