namespace StudioTavlo.UI;

/// <summary>Shows one of the tips, at random, each time it appears.</summary>
public sealed class TipText : Component
{
    private static readonly LangVal[] Tips =
    [
        LangVal.T_RELEASEYOURFINGERS,
        LangVal.T_RUNNONSTOPOVER,
        LangVal.T_TAPANDHOLDTORUN,
    ];

    public required Label Text { get; init; }

    protected override void OnEnable() => Text.Text = NuskUtil.Text(Tips[Rng.Range(0, Tips.Length)]);

    // Without a tip, the card that frames it goes too.
    protected override void OnCreate() => Owner.Active = RemoteValues.IsTipsActive;
}
