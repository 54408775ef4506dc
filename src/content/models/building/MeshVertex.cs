namespace PlaitQuest.Content;

/// <summary>A vertex of a mesh that is still being modelled.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, BoneWeight Weight);
