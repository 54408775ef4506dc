namespace PlaitQuest.Content;

/// <summary>Gives up the room at a piece's foot while the part that fills it is hidden, so that its column closes up.</summary>
public sealed class ShortensWithout(SceneObject part, float room) : Component
{
    private float fullHeight;

    protected override void OnCreate() => fullHeight = Owner.Require<Widget>().Height;

    protected override void OnLateFrame()
    {
        var widget = Owner.Require<Widget>();
        var height = part.Active ? fullHeight : fullHeight - room;
        if (widget.Height != height)
            widget.Height = height;
    }
}
