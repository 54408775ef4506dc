namespace PlaitQuest;

/// <summary>Names the shop item that a pick-up on the track stands for.</summary>
public sealed class ItemOnLane : Component
{
    public required OpenInfo openInfo { get; init; }
}
