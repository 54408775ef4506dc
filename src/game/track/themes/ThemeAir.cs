namespace StudioTavlo;

/// <summary>A theme's sky and fog, and its ambient light if it has one of its own.</summary>
public sealed record ThemeAir(Sky Sky, Color Fog, Color? Ambient = null);
