namespace StudioTavlo.UI;

/// <summary>One explanation. Its clip is a little looping scene, which plays while it is active.</summary>
public sealed record InformationPanelData(
    InformationPanelType Type,
    string EventName,
    string Title,
    string Subtitle,
    string Content,
    SceneObject Clip
);
