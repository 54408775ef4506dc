namespace PlaitQuest;

/// <summary>The fever button from before fevers could be stored or sponsored: it is free, or costs an ad.</summary>
public sealed class OlderFeverButton : FeverButtonBase
{
    public static OlderFeverButton? instance => World.Find<OlderFeverButton>();

    protected override void Refresh() => AdIcon.Active = !IsFree;
}
