/*
 * Carries a scale, a rotation and an axis number, and applies none of them itself.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class Accessory : Component
{
    public (Vector3 scale, Vector3 rotation) InLevelTransform;

    public int InLevelAxis;
}
