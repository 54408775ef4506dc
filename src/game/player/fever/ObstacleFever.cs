namespace PlaitQuest;

/// <summary>An obstacle that fever turns to ice, and knocks to pieces when she comes near.</summary>
public sealed class ObstacleFever : Component
{
    private const float TossAhead = 30;
    private const float TossAside = 15;
    private const int MegabytesForParticles = 3000;

    private Routine? _watch;
    private bool _isFeverable;

    private List<FeverRenderer> Parts =>
        field ??= Owner.GetAllInChildren<Model>(includeInactive: true).ConvertAll(model => new FeverRenderer(model));

    public void SetFever(bool isFever)
    {
        if (!_isFeverable)
            return;
        ShowIce(isFever);
        _watch?.Stop();
        _watch = isFever ? StartRoutine(WatchForGirl()) : null;
    }

    protected override void OnStart()
    {
        if (Services.Device.MemoryMegabytes < MegabytesForParticles)
            Owner.GetAllInChildren<Emitter>(includeInactive: true).ForEach(emitter => emitter.Remove());
    }

    protected override void OnEnable()
    {
        _isFeverable = true;
        if (_watch is null)
            return;

        // It went back to its pool frozen or in pieces.
        _watch = null;
        ShowIce(false);
    }

    private void ShowIce(bool shown)
    {
        foreach (var emitter in Owner.GetAllInChildren<Emitter>(includeInactive: true))
            emitter.Enabled = !shown;
        foreach (var part in Parts)
            part.FeverMode(shown);
    }

    private IEnumerable<Wait> WatchForGirl()
    {
        var girl = PlayerController.instance.Owner;
        do yield return Wait.Seconds(0.2f);
        while (
            girl.Position.Z <= Owner.Position.Z - TossAhead
            || MathF.Abs(girl.Position.X - Owner.Position.X) >= TossAside
        );

        _isFeverable = false;
        foreach (var part in Parts)
            part.Tossing(girl.Position);
        yield return Wait.Seconds(FeverRenderer.FadeTime);
        Owner.Active = false;
    }
}
