namespace PlaitQuest.Engine;

/// <summary>Adjusts a material's colour, before or after it is lit. A factor of 1 changes nothing.</summary>
public readonly record struct ColorGrade(float Contrast, float Saturation, float Brightness, bool AfterLight = false);
