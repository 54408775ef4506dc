namespace PlaitQuest;

/// <summary>A saved group of level objects, with their records from the nearest to the farthest.</summary>
public sealed record LevelEditorObjectPattern(ObjectPatternIdentity Identity, List<CapturedData> CapturedDatas);
