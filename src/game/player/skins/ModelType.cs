namespace StudioTavlo.SkinSystem;

/// <summary>The body that an outfit is worn on.</summary>
public enum ModelType
{
    Female,
    Male,
    Mummy,
}
