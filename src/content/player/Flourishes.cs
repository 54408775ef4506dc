/*
 * Plays the feedback for what the player runs into. OnCreate builds a set of reusable flourishes
 * on this object, OnEnable ties them to the player's and fever's events, and OnLateFrame keeps the
 * object at the player's position so that bursts appear there. Handlers differ mainly in which
 * flourish they play and in what colours. Cutting hair is the exception, as it asks the particle
 * manager for its burst. A comet trail runs separately, checked frame by frame during fever.
 */
using static PlaitQuest.Content.TrackLook;
using static PlaitQuest.PlayerController;

namespace PlaitQuest.Content;

/// <summary>Keeps to her feet, and answers whatever she touches with a burst or a sound.</summary>
public sealed class Flourishes : Component
{
    /// <summary>
    /// Flat facing also decides the height: Flourish places such a style at 0.15 above the feet,
    /// and the others at 3. Shockwave copies this style and so lies on the ground as well.
    /// </summary>
    private static readonly ParticleStyle Ripple = new()
    {
        Burst = 1,
        Life = 0.35f,
        Speed = 0,
        Size = 6,
        Sprite = ParticleSprites.Ring,
        Facing = ParticleFacing.Flat,
        SizeOverLife = new((0, 0.25f), (0.4f, 0.8f), (1, 1)),
    };

    private static readonly ParticleStyle Shockwave = Ripple with { Life = 0.55f, Size = 17 };

    private static readonly ParticleStyle Rays = new()
    {
        Burst = 12,
        Life = (0.25f, 0.4f),
        Speed = (12, 18),
        Drag = 5,
        Size = 0.24f,
        Stretch = 3.5f,
        Facing = ParticleFacing.Flight,
        SizeOverLife = new((0, 0), (0.3f, 1), (1, 0.3f)),
    };

    private static readonly ParticleStyle Stars = new()
    {
        Burst = 18,
        Life = (0.5f, 0.8f),
        Speed = (12, 20),
        Drag = 4,
        Gravity = 6,
        Size = (0.6f, 1.1f),
        Spin = (-300, 300),
        Sprite = ParticleSprites.Star,
        SizeOverLife = new((0, 0.2f), (0.2f, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Loops until stopped, so OnLateFrame has to switch it off; the burst styles end by
    /// themselves.
    /// </summary>
    private static readonly ParticleStyle Comet = new()
    {
        Rate = 70,
        Loop = true,
        Area = new(2.4f, 0, 0.4f),
        Direction = Vector3.Back,
        Spread = 4,
        Life = 0.45f,
        Speed = (30, 40),
        Size = (0.18f, 0.34f),
        Stretch = 18,
        Facing = ParticleFacing.Flight,
        FollowsEmitter = true,
        Colors = Rainbow,
    };

    private static readonly Color[] Golden = [Gold, Color.Hex("#FF9A1F")];
    private static readonly Color[] Electric = [Spark, Violet];
    private static readonly Color[] Green = [Go];

    /// <summary>
    /// One buffer, refilled by ShadesOf to avoid an allocation per pick-up. Its colours hold only
    /// until the next call.
    /// </summary>
    private readonly Color[] dye = new Color[2];
    private Flourish hair = null!;
    private Flourish prize = null!;
    private Flourish step = null!;
    private Flourish rush = null!;
    private Flourish fall = null!;
    private Flourish fanfare = null!;
    private Emitter comet = null!;

    /// <summary>
    /// Emitters are made with PlaysOnEnable off, so nothing shows until an event asks for it. The
    /// fall has a sound and no particles.
    /// </summary>
    protected override void OnCreate()
    {
        hair = new(Owner, null, Ripple, Rays);
        prize = new(Owner, null, Shockwave, Stars);
        step = new(Owner, null, Shockwave);
        rush = new(Owner, SoundEffects.Whoosh, Shockwave, Rays with { Burst = 26, Speed = (20, 30) });
        fall = new(Owner, SoundEffects.Tumble);
        fanfare = new(Owner, SoundEffects.Fanfare, Stars);
        comet = Owner.AddChild("Comet", new(0, 0.3f, 0)).Add(new Emitter(Comet) { PlaysOnEnable = false });
    }

    /// <summary>
    /// These events are static and outlive the component, so a handler added here needs its match
    /// in OnDisable. One left behind would keep this object in memory and go on calling it, and
    /// would run twice after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        OnPlayerCollectedHair += OnHair;
        OnPlayerHairCutted += OnCut;
        OnPlayerCollectedChestKey += OnTreasure;
        OnPlayerCollectedItemOnLane += OnTreasure;
        OnPlayerTouchedBattlePassCurrency += OnTreasure;
        OnPlayerCollectedBooster += OnBooster;
        OnPlayerTouchedActivaterButton += OnFloorButton;
        OnPlayerTouchedReverseArea += OnPassage;
        OnPlayerTouchedSwing += OnPassage;
        OnPlayerTouchedFailCollider += OnFall;
        OnPlayerTouchedFinish += OnFinish;
        OnPlayerGivenSecondChance += OnSurge;
        FeverController.OnFeverActivated += OnSurge;
    }

    protected override void OnDisable()
    {
        OnPlayerCollectedHair -= OnHair;
        OnPlayerHairCutted -= OnCut;
        OnPlayerCollectedChestKey -= OnTreasure;
        OnPlayerCollectedItemOnLane -= OnTreasure;
        OnPlayerTouchedBattlePassCurrency -= OnTreasure;
        OnPlayerCollectedBooster -= OnBooster;
        OnPlayerTouchedActivaterButton -= OnFloorButton;
        OnPlayerTouchedReverseArea -= OnPassage;
        OnPlayerTouchedSwing -= OnPassage;
        OnPlayerTouchedFailCollider -= OnFall;
        OnPlayerTouchedFinish -= OnFinish;
        OnPlayerGivenSecondChance -= OnSurge;
        FeverController.OnFeverActivated -= OnSurge;
    }

    /// <summary>
    /// Runs late in the frame so that the position copied is the one the player has after moving.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!instance.Exists())
            return;
        Owner.Position = instance.Owner.Position;
        // The trail needs fever to be active, the run unfinished and the pointer held. The pattern
        // also gives false when there is no fever controller.
        var blazing = FeverController.instance is { IsFeverActive: true } && !instance.gameFinish && Input.PointerHeld;
        // Play is called only when the comet is not yet emitting, so a running trail is not
        // started again every frame.
        if (blazing && !comet.IsEmitting)
            comet.Play();
        else if (!blazing)
            comet.Stop();
    }

    /// <summary>
    /// Samples the gradient near its two ends and tints it with the material's colour. Without a
    /// gradient white stands in, so both shades equal the material's colour.
    /// </summary>
    private Color[] ShadesOf(Material material)
    {
        dye[0] = material.Color * (material.Gradient?.At(0.25f) ?? Color.White);
        dye[1] = material.Color * (material.Gradient?.At(0.9f) ?? Color.White);
        return dye;
    }

    /// <summary>
    /// Needs a HairColorSpray on the same object as the collider, which is how HairPickUp builds
    /// it. A pick-up with no spray colour or material yet uses the default hair.
    /// </summary>
    private void OnHair(Collider pickUp) =>
        hair.Play(ShadesOf(pickUp.Owner.Require<HairColorSpray>().ColorSpray?.PickUpMaterial ?? HairMaterials.Default));

    /// <summary>
    /// The burst is placed at chest height, 3 above the feet, and takes its shades from the first
    /// strand, so there must be at least one. The 1.2 before removal outlasts the longest clipping,
    /// which lives 0.9.
    /// </summary>
    private void OnCut() =>
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.Hair_Cut,
            Owner.Position + Vector3.Up * 3,
            destroyTime: 1.2f,
            particleColor: ShadesOf(instance.HairBaseController.Strands[0].MyRenderer.Material)
        );

    private void OnTreasure(Collider _) => prize.Play(Golden);

    private void OnBooster(Collider _) => prize.Play(Electric);

    private void OnFloorButton(Collider _) => step.Play(Green);

    private void OnPassage(Collider _) => rush.Play(Electric);

    private void OnFall(Collider _) => fall.Play();

    private void OnFinish(Collider _) => fanfare.Play(Rainbow);

    /// <summary>
    /// Serves both a second chance and the start of fever, so a change here shows in both.
    /// </summary>
    private void OnSurge() => rush.Play(Rainbow);
}
