namespace PlaitQuest;

/// <summary>A template's category in the level editor. Pools of templates without one are never resized.</summary>
public enum LevelEditorObjectType
{
    None,
    Hair,
    Road,
    Obstacle,
    Collectable,
}
