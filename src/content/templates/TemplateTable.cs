namespace PlaitQuest.Content;

/// <summary>Every template that levels and effects are made from.</summary>
public static class TemplateTable
{
    public static GamePrefabData Build() => new() { PrefabDatas = [.. TrackTemplates.All(), .. PlayerTemplates.All()] };
}
