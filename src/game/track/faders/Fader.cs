namespace PlaitQuest;

/// <summary>Makes an object see-through once it stands between the camera and the girl.</summary>
public abstract class Fader : Component
{
    private const float FadedAlpha = 0.2f;

    private readonly List<SharedMaterialResetItem> faded = [];

    /// <summary>A road has no test of its own: only the camera fades it.</summary>
    public bool isRoad { get; init; }

    public bool isStart { get; private set; }

    public void Fade()
    {
        if (isStart)
            return;
        isStart = true;
        foreach (var model in Owner.GetAllInChildren<Model>(includeInactive: true))
        {
            var (shared, own) = (model.Material, model.Material.Copy());
            if (!own.IsSeeThrough)
                own.Blending = Blending.Fade;
            faded.Add(new(model, shared, model.Material = own));
        }
        Tweens.Value(1, FadedAlpha, 0.5f, SetOpacity).Linear().For(this);
    }

    public void ResetFade()
    {
        isStart = false;
        Tweens.Kill(this);
        foreach (var (model, shared, own) in faded)
        {
            // A road may have been given another look in the meantime.
            if (model.Material == own)
                model.Material = shared;
        }
        faded.Clear();
    }

    protected sealed override void OnFrame()
    {
        if (isRoad || LevelEditor.IsOpen || !PlayerController.instance.Exists())
            return;
        var toPlayer = PlayerController.instance.Owner.Position - Owner.Position;
        Judge(lead: toPlayer.Z, toPlayer.Length());
    }

    /// <param name="lead">How far past the object she is.</param>
    /// <param name="distance">How far from it she is.</param>
    protected abstract void Judge(float lead, float distance);

    private void SetOpacity(float opacity)
    {
        foreach (var item in faded)
            item.Faded.Alpha = item.SharedMaterial.Alpha * opacity;
    }
}
