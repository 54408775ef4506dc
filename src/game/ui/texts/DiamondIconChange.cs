namespace StudioTavlo.UI;

/// <summary>Chooses between the old and the new diamond icon.</summary>
public sealed class DiamondIconChange : Component
{
    public required SceneObject OldIcon { get; init; }
    public required SceneObject NewIcon { get; init; }

    protected override void OnStart()
    {
        NewIcon.Active = RemoteValues.IsNewDiamondIconActive;
        OldIcon.Active = !NewIcon.Active;
    }
}
