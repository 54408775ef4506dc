namespace PlaitQuest;

/// <summary>The ids of the Trendy hair styles.</summary>
public enum TrendyHairStyleType { }
