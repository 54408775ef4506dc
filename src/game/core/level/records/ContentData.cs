namespace PlaitQuest;

/// <summary>Which of an object's optional parts are shown.</summary>
public sealed record ContentData(bool[]? Activeness);
