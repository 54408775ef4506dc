namespace PlaitQuest.Engine;

/// <summary>A mesh modelled from z = 0 to <paramref name="Length"/>, weighted to evenly spaced stations along z.</summary>
public readonly record struct ChainMesh(Mesh Mesh, float Length, int Stations);
