namespace PlaitQuest;

/// <summary>One template of level objects, with its pool of ready copies.</summary>
public sealed class PrefabData
{
    private BasicPool<SceneObject> basicPool = null!;
    private SceneObject parent = null!;

    public required int PrefabID { get; init; }
    public required Template Prefab { get; init; }

    /// <summary>When false, every request makes a new copy, which is destroyed with its level.</summary>
    public bool PoolUsedItem { get; init; } = true;

    /// <summary>Copies made at start. The pool grows when it runs dry.</summary>
    public int PoolSize { get; init; }
    public LevelEditorObjectType LevelEditorObjectType { get; init; }

    /// <summary>The same as each copy's, for asking before there is a copy.</summary>
    public float PlacementYOffset { get; init; }

    public int CurrentPoolItemCount => basicPool.Objects.Count;

    /// <summary>Whether memory management fits this pool to the coming levels.</summary>
    public bool IsManaged => PoolUsedItem && LevelEditorObjectType != LevelEditorObjectType.None;

    public void Initialize(SceneObject poolParent)
    {
        parent = poolParent;
        var capacity = PoolUsedItem ? PoolSize : 0;
        if (IsManaged && RemoteValues.memory_management)
            capacity = PoolMemoryManager.MaxCountOnNextForwardLevels(PrefabID, PrefManager.GetLevel());
        basicPool = new(Prefab, parent, capacity);
    }

    public SceneObject GetInstance() =>
        PoolUsedItem && !LevelEditor.IsOpen ? basicPool.GetInstance() : Prefab.Spawn(parent);

    public void RemoveCapacity(int capacity) => basicPool.RemoveCapacity(capacity);
}
