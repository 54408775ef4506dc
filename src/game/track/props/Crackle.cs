namespace PlaitQuest;

/// <summary>Makes lightning flicker by flipping its model through a few ready-made bolts.</summary>
public sealed class Crackle : Component
{
    private const float FlipsASecond = 18;

    public required Model Model { get; init; }
    public required Mesh[] Bolts { get; init; }
    public int Phase { get; init; }

    protected override void OnFrame() => Model.Mesh = Bolts[((int)(Clock.Time * FlipsASecond) + Phase) % Bolts.Length];
}
