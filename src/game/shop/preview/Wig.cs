namespace PlaitQuest;

/// <summary>A hair style that can also stand alone, on a dummy head.</summary>
public sealed class Wig : Component
{
    public required SceneObject DummyHead { get; init; }

    public void PutOn() => DummyHead.Active = false;
}
