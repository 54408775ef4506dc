namespace StudioTavlo;

/// <summary>Lists the shared road materials, for the creative mode to recolour.</summary>
public sealed class ShaderManager : Component
{
    public static ShaderManager instance { get; private set; } = null!;

    public required Material[] roadMaterials { get; init; }

    protected override void OnCreate() => instance = this;
}
