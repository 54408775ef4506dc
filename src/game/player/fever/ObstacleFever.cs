/*
 * Freezes its parts when FeverController calls SetFever, and starts WatchForGirl. Once she is
 * near, that routine disarms the colliders, tosses the parts and deactivates the object after the
 * fade. OnEnable undoes this on the next use, and knows from a watch that is not null that there
 * is something to undo.
 */
namespace PlaitQuest;

/// <summary>An obstacle that fever turns to ice, and knocks to pieces when she comes near.</summary>
public sealed class ObstacleFever : Component
{
    private const float TossAhead = 30;
    private const float TossAside = 15;
    private const int MegabytesForParticles = 3000;

    /// <summary>
    /// Holds just the colliders that were enabled at the toss, so that OnEnable leaves the others
    /// off.
    /// </summary>
    private List<Collider> disarmed = [];
    private Routine? watch;
    /// <summary>
    /// False from the toss until the next OnEnable, so the end of fever neither thaws flying parts
    /// nor stops the routine that deactivates the object.
    /// </summary>
    private bool isFeverable;

    /// <summary>
    /// Built once and kept, because each FeverRenderer remembers the material and pose it must give
    /// back.
    /// </summary>
    private List<FeverRenderer> Parts =>
        field ??= Owner.GetAllInChildren<Model>(includeInactive: true).ConvertAll(model => new FeverRenderer(model));

    public void SetFever(bool isFever)
    {
        if (!isFeverable)
            return;
        ShowIce(isFever);
        watch?.Stop();
        watch = isFever ? StartRoutine(WatchForGirl()) : null;
    }

    protected override void OnStart()
    {
        if (Services.Device.MemoryMegabytes < MegabytesForParticles)
            Owner.GetAllInChildren<Emitter>(includeInactive: true).ForEach(emitter => emitter.Remove());
    }

    protected override void OnEnable()
    {
        isFeverable = true;
        if (watch is null)
            return;

        // It went back to its pool frozen or in pieces.
        watch = null;
        ShowIce(false);
        disarmed.ForEach(collider => collider.Enabled = true);
        disarmed.Clear();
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
        // For an obstacle at Z 100 the wait ends once she is past Z 70 and less than 15 to either
        // side; one already behind her qualifies too.
        do yield return Wait.Seconds(0.2f);
        while (
            girl.Position.Z <= Owner.Position.Z - TossAhead
            || MathF.Abs(girl.Position.X - Owner.Position.X) >= TossAside
        );

        isFeverable = false;

        // Fever may end before she gets there, and what has flown away must not hurt her.
        disarmed = Owner.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        disarmed.ForEach(collider => collider.Enabled = false);
        foreach (var part in Parts)
            part.Tossing(girl.Position);
        yield return Wait.Seconds(FeverRenderer.FadeTime);
        Owner.Active = false;
    }
}
