namespace PlaitQuest.Content;

/// <summary>The templates of the hair pick-up, the bursts and the pieces that a cut lets fall.</summary>
public static class PlayerTemplates
{
    public static IEnumerable<PrefabData> All() =>
        [
            LevelTemplate.Pooled(TemplateIds.Hair, "Hair", HairPickUp.Build, size: 30, LevelEditorObjectType.Hair),
            .. Effects.BurstTypes.Select(type =>
                LevelTemplate.Pooled((int)type, type.ToString(), () => Effects.Burst(type))
            ),
        ];
}
