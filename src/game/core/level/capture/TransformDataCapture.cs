namespace PlaitQuest;

/// <summary>Captures where a level object stands, how it is turned and how large it is.</summary>
public sealed class TransformDataCapture : DataCaptureBase<TransformData>
{
    private const float SettleSeconds = 0.02f;

    private Routine? settling;
    private Vector3 awakePosition;

    public bool CachePosition { get; init; } = true;
    public bool CacheRotation { get; init; } = true;
    public bool CacheScale { get; init; } = true;

    /// <summary>The height above its resting position at which the object was last captured.</summary>
    public float YOffset { get; private set; }

    public void SetAwakePosition() => awakePosition = Owner.Position;

    /// <summary>For an object that was moved as a whole: it is still as far above its resting position as before.</summary>
    public void KeepOffsetHere() => awakePosition = Owner.Position - Vector3.Up * YOffset;

    public override TransformData GetData()
    {
        var scale = Owner.Get<ICustomScale>()?.GetScale() ?? Owner.LocalScale;
        if (Owner.Parent?.Name == "Road")
            scale *= 0.5f;

        YOffset = Owner.Position.Y - awakePosition.Y;
        return new TransformData(
            CachePosition,
            CacheRotation,
            CacheScale,
            CachePosition ? Owner.Position : Vector3.Zero,
            CacheRotation ? Owner.Rotation : Quaternion.Identity,
            CacheScale ? scale : Vector3.Zero,
            YOffset
        );
    }

    public override void SetData(TransformData data)
    {
        if (data.CachePosition)
            Owner.Position = data.Position;
        if (data.CacheRotation)
            Owner.Rotation = data.Rotation;
        if (data.CacheScale)
            SetScale(data.Scale);

        settling?.Stop();
        SetAwakePosition();
        YOffset = data.YOffset;
    }

    protected override void OnEnable() => settling = StartRoutine(Settle());

    // The editor moves a fresh copy to its grid point only after making it.
    private IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        SetAwakePosition();
    }

    private void SetScale(Vector3 scale)
    {
        if (Owner.Get<ICustomScale>() is { } custom)
            custom.SetScale(scale);
        else
            Owner.LocalScale = scale;
    }
}
