namespace StudioTavlo;

/// <summary>Every kind of road material. Reverse doors wear the first.</summary>
public sealed record RoadMaterialData(RoadMatData[] MaterialDatas);
