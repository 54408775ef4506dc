namespace PlaitQuest.Content;

/// <summary>Makes the rows of the template table. Each copy gets its template's id and a captured pose.</summary>
public static class LevelTemplate
{
    /// <param name="size">Copies made at start. The pool grows when needed, and every copy made here delays the boot.</param>
    /// <param name="placementHeight">How far above a grid point the level editor puts it.</param>
    public static PrefabData Pooled(
        int id,
        string name,
        Func<SceneObject> build,
        int size = 0,
        LevelEditorObjectType type = LevelEditorObjectType.None,
        float placementHeight = 0
    ) =>
        new()
        {
            PrefabID = id,
            Prefab = Capturable(id, name, build, placementHeight),
            PlacementYOffset = placementHeight,
            PoolSize = size,
            LevelEditorObjectType = type,
        };

    /// <summary>For objects that play leaves in no state to be used again.</summary>
    public static PrefabData Unpooled(
        int id,
        string name,
        Func<SceneObject> build,
        LevelEditorObjectType type = LevelEditorObjectType.None,
        float placementHeight = 0
    ) =>
        new()
        {
            PrefabID = id,
            Prefab = Capturable(id, name, build, placementHeight),
            PlacementYOffset = placementHeight,
            PoolUsedItem = false,
            LevelEditorObjectType = type,
        };

    private static Template Capturable(int id, string name, Func<SceneObject> build, float placementHeight) =>
        new(
            name,
            () =>
            {
                var copy = build();
                copy.Add(new DataCapturePrefabInfo { PrefabId = id, PlacementYOffset = placementHeight });
                if (copy.Get<TransformDataCapture>() is null)
                    copy.Add(new TransformDataCapture());
                return copy;
            }
        );
}
