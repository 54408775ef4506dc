namespace StudioTavlo.SkinSystem;

/// <summary>An outfit: its item name, its body and the id of the base hair that goes with it.</summary>
public sealed record DressSkinInfo(int ID, string Name, ModelType ModelType, int BaseHairType);
