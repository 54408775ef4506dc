/*
 * Exchanges the rotation settings of a track piece as RotationPointData.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class LevelRotater : Component
{
    /// <summary>
    /// Only right has an explicit number; the rest count up from it, so left is 0, the default, and
    /// upLeft is 1.
    /// </summary>
    public enum rotationDirection
    {
        right = -1,
        left,
        upLeft,
    }

    public RotationPointData GetData() => new(rotationDirection.left);

    public void SetData(RotationPointData data) { }
}
