namespace PlaitQuest;

/// <summary>The level editor's patterns. Those that an author saves last until the game is closed.</summary>
public sealed record ObjectPatternsData(List<LevelEditorObjectPattern> PatternDatas);
