namespace PlaitQuest;

/// <summary>Puts the game's own screens away for as long as a tool's object is active.</summary>
public sealed class ClearsTheScreen : Component
{
    private static ShownByCamera? Screens => UIManager.Instance.Owner.Get<ShownByCamera>();

    protected override void OnEnable() => Screens?.IsPutAway = true;

    protected override void OnDisable() => Screens?.IsPutAway = false;
}
