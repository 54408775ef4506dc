namespace StudioTavlo.IdleStory;

/// <summary>A notice over the town, closed by its button or by a tap beside it.</summary>
public class IdleAreaInfoPopupPanel : Component
{
    public required Button BackgroundObjectButton { get; init; }
    public required Button BackButton { get; init; }

    public void Show() => Owner.Active = true;

    protected override void OnCreate()
    {
        BackgroundObjectButton.Clicked += Close;
        BackButton.Clicked += Close;
    }

    protected virtual void Close()
    {
        StoryReport.Send("info_panel_closed");
        Owner.Active = false;
    }
}
