namespace StudioTavlo.UI;

/// <summary>
/// Keeps a feature's tile out of sight until its level, so that a new player meets the features one at a time.
/// The tile stays active and its own rules still apply.
/// </summary>
public sealed class TileOpening : WidgetPart
{
    public required WidgetGroup Group { get; init; }

    /// <summary>The remote key of the first level that shows the tile.</summary>
    public required string LevelKey { get; init; }

    protected override void OnCreate()
    {
        GameManager.OnGameStatusMainPanel += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => GameManager.OnGameStatusMainPanel -= Refresh;

    private void Refresh()
    {
        var isOpen = PrefManager.GetLevel() >= RemoteValues.TileLevel(LevelKey);
        (Group.Alpha, Group.BlocksPointer, Widget.IgnoresLayout) = (isOpen ? 1 : 0, isOpen, !isOpen);
    }
}
