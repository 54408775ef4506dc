namespace StudioTavlo;

/// <summary>A sign that warns of what lies ahead. Its collider serves only the level editor.</summary>
public sealed class StopSign : Component
{
    public StopSignType signType { get; set; }
    public required IReadOnlyDictionary<StopSignType, Material> Signs { get; init; }
    public required Model[] Renderers { get; init; }
    public required Collider Collider { get; init; }

    public void SetSign(StopSignType sType)
    {
        if (!Signs.TryGetValue(sType, out var material))
            return;
        foreach (var model in Renderers)
            model.Material = material;
    }

    protected override void OnEnable()
    {
        Collider.Enabled = LevelEditor.IsOpen;
        Run.After(0.1f, () => SetSign(signType));
    }
}
