namespace StudioTavlo.IdleStory;

/// <summary>Says why the town has opened by itself, and may then ask for her name.</summary>
public sealed class IdleAreaMoreStoryUnlockedInfoPopupPanel : IdleAreaInfoPopupPanel
{
    public required IdleAreaPanel Panel { get; init; }

    protected override void Close()
    {
        base.Close();
        Panel.ShowNameChangeView();
    }
}
