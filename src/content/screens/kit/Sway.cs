namespace PlaitQuest.Content;

/// <summary>Moves a hand-placed piece gently to and fro about where it stands, in a pause too.</summary>
/// <param name="phase">Where in its round it is, from 0 to 1, so that neighbours move out of step.</param>
public sealed class Sway(float x, float y, float seconds = 2, float phase = 0) : Component
{
    private Vector3 offset;

    protected override void OnFrame()
    {
        var next = new Vector3(x, y, 0) * MathF.Sin(MathF.Tau * (Clock.RealTime / seconds + phase));
        Owner.LocalPosition += next - offset;
        offset = next;
    }
}
