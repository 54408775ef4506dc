namespace PlaitQuest;

/// <summary>Makes a pooled object solid again when it is reused.</summary>
public sealed class FaderReset : Component
{
    protected override void OnEnable() => Owner.Get<GiyotinFader>()?.ResetFade();
}
