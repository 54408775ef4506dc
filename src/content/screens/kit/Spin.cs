namespace PlaitQuest.Content;

/// <summary>Turns its object clockwise without end, in a pause too.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Owner.Rotate(new Vector3(0, 0, -degreesPerSecond * Clock.RealDelta));
}
