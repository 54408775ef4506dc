namespace PlaitQuest;

/// <summary>Where an accessory sits on the hand or the head.</summary>
public sealed record CharacterData
{
    public string objectName = "";
    public Vector3 objectLocalPos;
    public Vector3 objectLocalRot;
    public Vector3 objectLocalScale;
    public AccessoryParentType AccessoryParentType;
}
