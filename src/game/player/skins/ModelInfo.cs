/*
 * Keeps the parts of one body in step as its outfit, quality, hair and parent change.
 * CharacterChanger picks the mesh with UpdateMeshByQuality and then the base hair with
 * ShowBaseHair, which carries the colour from one to the next through ActiveHairInfo. OnCreate
 * records the hair's starting pose for SetDefault to restore. GetCharacterData remembers the
 * accessory data it found, and KeepAccessoryPlacement later writes the tuned pose into it.
 */
namespace StudioTavlo.SkinSystem;

/// <summary>One body of a character, with its clothes, its base hairs and the points that things are fixed to.</summary>
public sealed class ModelInfo : Component
{
    public const string DanceParameterID = "DanceBlend";

    /// <summary>
    /// The result of the latest GetCharacterData call, or null if that name was not found; the S
    /// key then changes nothing.
    /// </summary>
    private CharacterData? lastCharacterData;
    private Vector3 defaultPos;
    private Quaternion defaultRot;

    public required DressInfo[] Dresses { get; init; }
    public required HairInfo[] HairInfos { get; init; }
    public required IReadOnlyList<AccessorySkinInfo> AccesorySkins { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject headFollowPoint { get; init; }
    public required SceneObject neck { get; init; }
    public required Animator Animator { get; init; }
    public required BodyRenderer HighQuality { get; init; }
    public BodyRenderer? LowQuality { get; init; }

    /// <summary>Holds the hat of an outfit that has one; it makes way for an accessory on the head.</summary>
    public SceneObject? player21HatObject { get; init; }

    /// <summary>What of the face can be left out while she is seen from behind.</summary>
    public SceneObject? faceBase { get; init; }

    /// <summary>The local pose that a new hair object gets.</summary>
    public Vector3 pos { get; init; }
    public Vector3 rot { get; init; }
    public Vector3 HairPosOffset { get; init; }

    public CharacterChanger myCharacterChanger { get; set; } = null!;
    public SceneObject hair { get; set; } = null!;
    public HairInfo? ActiveHairInfo { get; private set; }

    public void UpdateMeshByQuality(bool isLowQuality)
    {
        var shown = GetRenderer(isLowQuality);
        LowQuality?.Show(shown == LowQuality);
        HighQuality.Show(shown == HighQuality);
    }

    /// <summary>
    /// Falls back to the high-quality mesh on a body without a low one, so the result is not null.
    /// </summary>
    public BodyRenderer GetRenderer(bool isLowQuality) => isLowQuality ? LowQuality ?? HighQuality : HighQuality;

    /// <summary>Shows one base hair, or none, in the colour of the one before.</summary>
    public void ShowBaseHair(int? id)
    {
        // A null id equals no ID, so nothing is chosen and the loop hides them all.
        var chosen = Array.Find(HairInfos, info => info.ID == id);
        foreach (var info in HairInfos)
            info.Show(info == chosen);
        // ActiveHairInfo stays as it was, so the colour is still there for the next base hair
        // shown.
        if (chosen is null)
            return;
        // Must read the old ActiveHairInfo before it is replaced below. The first time there is
        // none, and the chosen hair keeps its own material.
        chosen.HairRenderer.Material = (ActiveHairInfo ?? chosen).GetMainHairMaterial();
        ActiveHairInfo = chosen;
    }

    public void SetParent(SceneObject parent, bool setDefaultLocals)
    {
        Owner.SetParent(myCharacterChanger.Owner);
        myCharacterChanger.Owner.SetParent(parent);
        if (setDefaultLocals)
            SetDefault();
    }

    public void SetDefault()
    {
        // An all-zero quaternion is no rotation, identity having a w of 1, so it marks that
        // OnCreate found no hair to record. Hair given later is then left where it is.
        if (hair.Exists() && defaultRot != default)
            (hair.LocalPosition, hair.LocalRotation) = (defaultPos, defaultRot);
    }

    public CharacterData? GetCharacterData(string accessoryName) =>
        lastCharacterData = AccesorySkins
            .FirstOrDefault(skin => skin.CharacterData.objectName == accessoryName)
            ?.CharacterData;

    public SceneObject? GetParent(AccessoryParentType parentType) =>
        parentType switch
        {
            AccessoryParentType.Hand => Hand,
            AccessoryParentType.Head => Head,
            _ => null,
        };

    public void SetDanceParameter(float value) => Animator.SetNumber(DanceParameterID, value);

    /// <summary>
    /// Takes the local poses of the hair and the head's follow point for SetSecondChanceValues to
    /// put back; they only fit while both keep their parents.
    /// </summary>
    public SecondChanceInfo GetSecondChanceValues() =>
        new()
        {
            hairPos = hair.LocalPosition,
            hairRot = hair.LocalRotation,
            headFollowObjectPos = headFollowPoint.LocalPosition,
            headFollowObjectRot = headFollowPoint.LocalRotation,
        };

    public void SetSecondChanceValues(SecondChanceInfo info)
    {
        (hair.LocalPosition, hair.LocalRotation) = (info.hairPos, info.hairRot);
        (headFollowPoint.LocalPosition, headFollowPoint.LocalRotation) = (
            info.headFollowObjectPos,
            info.headFollowObjectRot
        );
    }

    protected override void OnCreate()
    {
        if (hair.Exists())
            (defaultPos, defaultRot) = (hair.LocalPosition, hair.LocalRotation);
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.S) && GameManager.mInstance is { debugActive: true })
            KeepAccessoryPlacement();
    }

    /// <summary>Lets a designer tune the worn accessory's placement while playing.</summary>
    private void KeepAccessoryPlacement()
    {
        // The worn accessory is taken to be the one last asked for in GetCharacterData; its pose
        // overwrites the values found there.
        var worn = Owner.Get<PlayerVisualController>()?.ActiveAccessory;
        if (lastCharacterData is not { } data || !worn.Exists())
            return;
        (data.objectLocalPos, data.objectLocalRot, data.objectLocalScale) = (
            worn.LocalPosition,
            worn.LocalEulerAngles,
            worn.LocalScale
        );
        Log.Info(data.objectName + " data Updated");
    }
}
