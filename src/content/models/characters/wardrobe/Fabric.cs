namespace PlaitQuest.Content;

/// <summary>A colour of cloth, plain or with a print.</summary>
public sealed record Fabric(Color Ground, Motif? Print = null, Color Ink = default)
{
    public static implicit operator Fabric(Color plain) => new(plain);
}
