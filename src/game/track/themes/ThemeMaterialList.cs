namespace StudioTavlo.Data;

/// <summary>All that one theme does to the shared materials.</summary>
public sealed record ThemeMaterialList(ThemeType ThemeType, MaterialData[] MaterialDatas);
