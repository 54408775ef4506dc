namespace StudioTavlo;

/// <summary>One kind of road in its normal and reverse looks, each also in a cheaper form for slow devices.</summary>
public readonly record struct RoadMatData(
    Material DefaultMaterial,
    Material UnlitMaterial,
    Material ReverseMaterial,
    Material ReverseUnlitMaterial
);
