namespace PlaitQuest;

/// <summary>The ids of the Star hair styles.</summary>
public enum StarHairStyleType { }
