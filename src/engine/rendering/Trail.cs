/*
 * Each late frame it lays a point in front if the owner moved over 0.05 units, then drops expired
 * ones from the end.
 */
namespace PlaitQuest.Engine;

/// <summary>A line that its object leaves behind, newest point first.</summary>
public sealed class Trail : Line
{
    /// <summary>
    /// The times at which the points were laid, index for index, so both lists must change
    /// together.
    /// </summary>
    private readonly List<float> laidAt = [];

    public Trail() => Taper = 0;

    public float Seconds { get; set; } = 0.4f;

    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var now = Clock.Time;
        if (Points.Count == 0 || Vector3.Distance(Points[0], Owner.Position) > 0.05f)
        {
            Points.Insert(0, Owner.Position);
            laidAt.Insert(0, now);
        }
        // The newest point outlives its time, so a resting object keeps one to measure from.
        while (laidAt.Count > 1 && now - laidAt[^1] > Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            laidAt.RemoveAt(laidAt.Count - 1);
        }
    }
}
