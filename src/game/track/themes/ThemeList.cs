namespace StudioTavlo.Data;

/// <summary>The material settings of every theme.</summary>
public sealed record ThemeList(ThemeMaterialList[] ThemeMaterialList)
{
    public MaterialData[] For(ThemeType theme) =>
        Array.Find(ThemeMaterialList, list => list.ThemeType == theme)?.MaterialDatas ?? [];
}
