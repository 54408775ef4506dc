namespace StudioTavlo.UI;

/// <summary>The gestures that the tutorial hand can show.</summary>
public enum HandAnims
{
    Infinty,
}
