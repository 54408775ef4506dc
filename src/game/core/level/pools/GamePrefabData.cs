namespace PlaitQuest;

/// <summary>The table of all templates that levels and effects are made from.</summary>
public sealed class GamePrefabData
{
    public required IReadOnlyList<PrefabData> PrefabDatas { get; init; }

    public void Initialize(SceneObject parent)
    {
        foreach (var entry in PrefabDatas)
            entry.Initialize(parent);
    }

    public PrefabData? Find(int prefabID)
    {
        for (var i = 0; i < PrefabDatas.Count; i++)
        {
            if (PrefabDatas[i].PrefabID == prefabID)
                return PrefabDatas[i];
        }
        return null;
    }
}
