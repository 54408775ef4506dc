/*
 * Gathers the parts of a character model so that other classes reach hair, head and animator in
 * one place. PlayerController points hair at the worn hair whenever it resets her body.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class ModelInfo : Component
{
    public SceneObject? faceBase;
    public SceneObject hair = null!,
        Head = null!;
    public Vector3 pos,
        rot,
        HairPosOffset;
    /// <summary>
    /// Really null until assigned, despite null!; PlayerController reads her animator through this
    /// field.
    /// </summary>
    public Animator Animator = null!;
    public HairInfo? ActiveHairInfo;
    public CharacterChanger myCharacterChanger = null!;

    /// <summary>
    /// Null for any name, so callers must handle a missing character.
    /// </summary>
    public CharacterData? GetCharacterData(string name) => null;

    public SceneObject? GetParent(AccessoryParentType type) => null;

    /// <summary>
    /// Builds a new object at each call, so edits to the result are lost.
    /// </summary>
    public SecondChanceInfo GetSecondChanceValues() => new();

    public void SetSecondChanceValues(SecondChanceInfo info) { }
}
