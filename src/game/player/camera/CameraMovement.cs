/*
 * Places the camera behind the followed object in each physics step by easing position, rotation
 * and offset towards their targets. A preset fills all the offsets at once, and UpdateCameraOffset
 * then shifts the target as the hair changes length. StartFollowing begins a run: it clears what
 * the finish left behind, picks the preset and puts the camera straight into place. The other half
 * of the class takes over once isOrbiting is set.
 */
namespace PlaitQuest;

/// <summary>The run camera: trails the girl softly, and draws back as her hair grows.</summary>
public sealed partial class CameraMovement : Singleton<CameraMovement>, IContactListener
{
    private const float SidewaysLimit = 5;

    private static readonly Vector3 OffsetPerBone = new(0, 0.025f, -0.5f);

    private CameraOffsetMode offsetMode;
    private Vector3 currentOffset;
    /// <summary>
    /// The base that hair growth is added to, so repeated updates do not pile up.
    /// </summary>
    private Vector3 initialOffset;
    private float offsetLerpTime = 0.1f;

    /// <summary>One preset for each <see cref="CameraOffsetMode"/>.</summary>
    public required List<CameraMode> offsetModes { get; init; }

    public Camera mainCam => field ??= Owner.Require<Camera>();

    /// <summary>What it trails; nothing while she lies fallen.</summary>
    public SceneObject? followObject { get; set; }
    public Vector3 TargetOffset { get; private set; }
    public Vector3 CurrentCameraRot { get; set; }

    public CameraOffsetMode CameraMode
    {
        get => offsetMode;
        // The list is indexed by the enum's number, so the presets must stand in the enum's order.
        set => UsePreset(offsetModes[(int)(offsetMode = value)]);
    }

    private static bool IsDebug => GameManager.instance.debugActive;

    /// <summary>
    /// The remote value counts from 1: 1 gives the first preset, 2 the second, and anything above 2
    /// the first again. A value of 0 gives -1, which StartFollowing raises to 0.
    /// </summary>
    private static CameraOffsetMode RemoteMode =>
        (CameraOffsetMode)(RemoteValues.CameraMode > 2 ? 0 : RemoteValues.CameraMode - 1);

    public void Init(bool waitOneFrame) => Run.After(waitOneFrame ? 0.02f : 0, StartFollowing);

    public void CreativeInit()
    {
        offsetMode = RemoteMode;
        UsePreset(offsetModes[0]);
        Owner.EulerAngles = CurrentCameraRot;
    }

    /// <summary>Makes room for a strand whose last bone has this index.</summary>
    public void UpdateCameraOffset(int count, float lerpTime)
    {
        // In debug mode the offset belongs to the debug panel, and hair growth must not overwrite
        // it.
        if (IsDebug)
            return;
        // A count of 1 adds nothing; a count of 21 adds 20 times the bone offset, which is 0.5 up
        // and 10 back.
        TargetOffset = initialOffset with { X = 0 } + (count - 1) * OffsetPerBone;
        offsetLerpTime = lerpTime;
    }

    public void DebugPanelTargetOffsetChange(Vector3 offset) => TargetOffset = initialOffset = offset;

    public void ContactEnded(Collider other)
    {
        if (other.Owner.Tag == "Respawn" && !IsDebug)
            other.Owner.Get<DestroyObject>()?.Destroy();
    }

    protected override void OnStart() => Init(waitOneFrame: false);

    protected override void OnPhysicsStep()
    {
        // PlayerGameEndController sets followObject to null on a fail, which leaves the camera
        // standing where it is until the respawn sets it again.
        if (!isOrbiting && followObject.Exists())
            Trail(followObject.Position);
        else if (followsStair && orbitEnded)
            Owner.Position = Maths.Lerp(Owner.Position, stairPosition, 0.05f);
    }

    private void Trail(Vector3 followed)
    {
        // The camera takes two thirds of her sideways movement: at X = 6 it aims for 4, plus the
        // offset, and is then held within 5 of the middle.
        var place = followed with { X = followed.X / 1.5f } + currentOffset;
        if (!IsDebug)
            place.X = Math.Clamp(place.X, -SidewaysLimit, SidewaysLimit);
        Owner.Position = Maths.Lerp(Owner.Position, place, 0.2f);
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Quaternion.Euler(CurrentCameraRot), 0.1f);
        currentOffset = Maths.Lerp(currentOffset, TargetOffset, offsetLerpTime);
    }

    private void StartFollowing()
    {
        LeaveFinish();
        followObject = PlayerController.instance.Owner;
        offsetMode = RemoteMode;
        // The remainder keeps the index inside a list that holds fewer presets than the enum has
        // names.
        UsePreset(offsetModes[Math.Max(0, (int)offsetMode) % offsetModes.Count]);
        Owner.EulerAngles = CurrentCameraRot;
        Owner.Position = (followObject.Position + currentOffset) with { X = 0 };
    }

    private void UsePreset(CameraMode preset)
    {
        // Setting the current offset along with the target skips the easing between offsets; the
        // camera's own position still glides there in Trail.
        currentOffset = initialOffset = TargetOffset = preset.offset;
        CurrentCameraRot = preset.rotation;
    }
}
