namespace StudioTavlo.SkinSystem;

/// <summary>The material that a base hair takes for a hair colour.</summary>
public sealed record HairMatInfo(string Name, Material Mat);
