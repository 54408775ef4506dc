/*
 * Carries the life of an electric barrier from arming to shock. Enabling subscribes to fever and
 * arms it; OnFrame then sets the hum by the player's distance. A subclass or trigger calls Kill,
 * which plays the hit, ends the run and disarms the barrier. The collider's IsTrigger doubles as
 * the armed state, so a kill also silences the hum. Disabling unsubscribes, drops the sounds and
 * stops the movement.
 */
namespace StudioTavlo;

/// <summary>What both electric barriers share: the hum, the lightning, and the shock that ends the run.</summary>
public abstract class ElectricObstacle : MotionObjectBase
{
    private const float HumReach = 45;

    private AudioPlayer? onKillSource;
    /// <summary>
    /// Taken from HumVolume when the hum starts, so a changed setting is heard from the next start.
    /// </summary>
    private float fullVolume;

    protected ElectricObstacle() => IsStopped = true;

    /// <summary>A trigger while the barrier is armed, solid after a kill.</summary>
    public required Collider Collider { get; init; }
    public required SceneObject Wall { get; init; }
    public required AudioPlayer Hum { get; init; }
    public required SceneObject[] Lightnings { get; init; }
    public required SceneObject Explosion { get; init; }
    public required GiyotinFader Fader { get; init; }

    /// <summary>In fever she runs straight through.</summary>
    public bool IsHarmless { get; private set; }

    protected abstract ObstacleType Kind { get; }

    /// <summary>What a second chance takes off the track.</summary>
    protected abstract SceneObject DeathReason { get; }

    protected abstract float HumVolume { get; }
    protected abstract float HitVolume { get; }

    public void OpenCloseWall() => Wall.Active = !Wall.Active;

    public virtual void Kill(Collider playerCol)
    {
        PlayHit();
        var player = PlayerController.instance;
        player.deathReasonObject = DeathReason;
        player.PlayerGameEndController.GameEnd(false, NuskUtil.FAIL, Collider, Kind);
        // DynamicObstacle checks this tag on contact, so clearing it keeps a second touch from
        // counting.
        playerCol.Owner.Tag = NuskUtil.UNTAGGED;
        Services.Haptics.Play(Haptic.Failure);
        SetArmed(false);
    }

    protected override void OnEnable()
    {
        UIManager.Instance.OnFeverBarControlIsFeverActive += OnFever;
        SetArmed(true);
        Fader.ResetFade();
    }

    protected override void OnDisable()
    {
        UIManager.Instance.OnFeverBarControlIsFeverActive -= OnFever;
        // Fever may end while the barrier is disabled and not listening, so the flag must not
        // outlast the subscription.
        IsHarmless = false;
        Hum.Stop();
        RemoveHit();
        StopMovement();
    }

    // A level holds many barriers, and only those near her should be heard.
    protected override void OnFrame()
    {
        var listener = PlayerController.instance;
        // Falls from 1 at the barrier to 0 at 45 units, and turns negative beyond; with no player
        // it is 0.
        var nearness = listener.Exists() ? 1 - Vector3.Distance(listener.Owner.Position, Owner.Position) / HumReach : 0;
        // A zero delta means that time stands still, so the hum also falls silent then.
        if (nearness <= 0 || !Collider.IsTrigger || Clock.Delta == 0 || !PrefManager.GetSound())
        {
            if (Hum.IsPlaying)
                Hum.Stop();
            return;
        }
        if (!Hum.IsPlaying)
        {
            fullVolume = HumVolume;
            Hum.Sound = GameManager.instance.AudioManager.GetClip(AudioType.ElectricWall);
            Hum.Play();
        }
        // Squaring makes the hum fade faster than the distance grows: 22.5 units away, nearness is
        // 0.5 and the volume a quarter of full.
        Hum.Volume = fullVolume * nearness * nearness;
    }

    protected void SetArmed(bool armed)
    {
        // Trigger, lightning and explosion change together, so that a barrier never shows bolts
        // once it has turned solid.
        Collider.IsTrigger = armed;
        Lightnings.EnableObjs(armed);
        Explosion.Active = !armed;
    }

    private void OnFever(bool isActive) => IsHarmless = isActive;

    private void PlayHit()
    {
        RemoveHit();
        onKillSource = GameManager.instance.AudioManager.GetAudio(AudioType.ElectricHit);
        onKillSource?.Volume = HitVolume;
        onKillSource?.Play();
        Run.After(2, RemoveHit);
    }

    private void RemoveHit()
    {
        // The timer, a new hit and OnDisable all come here, so the sound may be missing or already
        // destroyed.
        if (!onKillSource.Exists())
            return;
        onKillSource.Stop();
        onKillSource.Owner.Destroy();
    }
}
