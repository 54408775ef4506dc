namespace StudioTavlo;

/// <summary>Turns a level's stored scale into a reshaped model, so that an obstacle keeps its proportions at any width.</summary>
public abstract class ModelScale : Component, ICustomScale
{
    public required Model[] Renderers { get; init; }
    public Vector3 LastSettedScale { get; private set; } = Vector3.One;

    public Vector3 GetScale() => RemoteValues.IsNewModelsOn ? LastSettedScale : Owner.LocalScale;

    public void SetScale(Vector3 scale)
    {
        LastSettedScale = scale;
        if (RemoteValues.IsNewModelsOn)
            Reshape(scale);
        else
            Owner.LocalScale = scale;
    }

    protected override void OnCreate() => Reshape(RemoteValues.IsNewModelsOn ? LastSettedScale : Vector3.One);

    protected abstract void Reshape(Vector3 scale);

    protected void Blend(int shape, float weight)
    {
        foreach (var model in Renderers)
            model.SetShapeWeight(shape, weight);
    }
}
