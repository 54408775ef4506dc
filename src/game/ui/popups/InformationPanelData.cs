namespace StudioTavlo.UI;

/// <summary>One explanation, its words named by their text ids. Its clip is a little looping scene, which plays while it is active.</summary>
public sealed record InformationPanelData(
    InformationPanelType Type,
    string EventName,
    LangVal Title,
    LangVal Subtitle,
    LangVal Content,
    SceneObject Clip
);
