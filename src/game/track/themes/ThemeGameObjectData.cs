namespace StudioTavlo;

/// <summary>The objects that are shown in one theme only.</summary>
public sealed record ThemeGameObjectData(ThemeType ThemeType, params SceneObject[] ThemeGameObjects);
