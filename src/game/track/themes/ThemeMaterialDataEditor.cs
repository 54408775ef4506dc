namespace StudioTavlo;

/// <summary>An aid for authoring themes: previews one of them on a model, without touching the save.</summary>
public sealed class ThemeMaterialDataEditor : Component
{
    public required Model Renderer { get; init; }
    public required ThemeList ThemeList { get; init; }
    public ThemeType ShownThemeType { get; set; }
    public Material? SharedMaterial { get; private set; }

    public void SaveMaterialData() => SharedMaterial = Renderer.Material;

    public void ShowSelectedThemeMaterialData()
    {
        SaveMaterialData();
        foreach (var data in ThemeList.For(ShownThemeType).Where(data => data.Material.Name == SharedMaterial!.Name))
            data.ApplyTo(SharedMaterial!);
    }
}
