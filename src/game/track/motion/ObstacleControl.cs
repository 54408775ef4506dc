namespace PlaitQuest;

/// <summary>Loops one of six motions on a part of an obstacle, and can spin it as well.</summary>
public sealed class ObstacleControl : MotionObjectBase
{
    private const float NewSawX = -0.5f;

    private ObstacleControlData settings;
    private Vector3 defaultScale;

    public ObstacleControl(ObstacleControlData settings) => Adopt(this.settings = settings);

    /// <summary>Fever pauses and resumes every animation that carries this id.</summary>
    public string obstacleId { get; init; } = "Obstacle";

    public Vector3 defaultPosition { get; private set; }
    public Vector3 defaultEuler { get; private set; }
    public bool Initialized { get; private set; }

    public SceneObject? StartPoint { get; init; }
    public SceneObject? EndPoint { get; init; }
    public bool IsChangableSaw { get; init; }

    /// <summary>The models shown while the remote switch for new models is off, and those shown while it is on.</summary>
    public SceneObject[] DefaultModels { get; init; } = [];
    public SceneObject[] NewModels { get; init; } = [];
    public SceneObject[] AnimationVfxs { get; init; } = [];

    public void GetDefaults() =>
        (defaultPosition, defaultEuler, Initialized) = (Owner.LocalPosition, Owner.LocalEulerAngles, true);

    public ObstacleControlData GetData() =>
        settings with
        {
            movementTime = Duration,
            delay = Delay,
            defaultPosition = defaultPosition,
            defaultEuler = defaultEuler,
            IsStopped = IsStopped,
        };

    public void SetData(ObstacleControlData data)
    {
        Initialized = false;
        Adopt(IsChangableSaw ? data with { rotationSpeed = RemoteValues.SawAnimationSpeed } : data);
        var newModels = RemoteValues.IsNewModelsOn;
        DefaultModels.EnableObjs(!newModels);
        NewModels.EnableObjs(newModels);
        Owner.LocalPosition = IsChangableSaw && newModels ? data.defaultPosition.WithX(NewSawX) : data.defaultPosition;
        Owner.LocalEulerAngles = data.defaultEuler;
    }

    public override void StartMovement(int id)
    {
        if (IsStopped)
            return;
        if (!DeviceQualityManager.IsLowQuality)
            AnimationVfxs.EnableObjs(true);
        if (settings.isKinematic)
            return;
        if (settings.randomDelay)
            Delay += Rng.Range(0, 1.5f);
        if (settings.rotateItself)
            ObstacleMotions.Spin(Owner, settings).Steady().WithId(obstacleId);
        ObstacleMotions.Loop(this, GetData())?.After(Delay).Steady().WithId(obstacleId);
    }

    public override void StopMovement()
    {
        Owner.KillTweens();
        Owner.LocalPosition = defaultPosition;
        Owner.LocalEulerAngles = defaultEuler;
        HideEffects();
    }

    protected override void OnCreate() => defaultScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        Owner.KillTweens();

        HideEffects();
        WhenPlaced(() =>
        {
            if (!Initialized)
                GetDefaults();
            // Two builds in quick succession both arrive here, and must not leave two loops running.
            StopMovement();

            // A popper would otherwise begin each level as large as the last one left it.
            Owner.LocalScale = defaultScale;
            StartMovement();
        });
        DeviceQualityManager.OnDeviceQualitySettedLow += HideEffects;
    }

    protected override void OnStart() => GetDefaults();

    protected override void OnDisable()
    {
        Owner.KillTweens();
        DeviceQualityManager.OnDeviceQualitySettedLow -= HideEffects;
    }

    private void Adopt(ObstacleControlData data) =>
        (settings, Duration, Delay, IsStopped) = (data, data.movementTime, data.delay, data.IsStopped);

    private void HideEffects() => AnimationVfxs.EnableObjs(false);
}
