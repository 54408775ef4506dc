namespace PlaitQuest.Content;

/// <summary>One idea of a level: it lays its stretches of road and what stands on them.</summary>
public delegate void Section(LevelLayout track);
