/*
 * Trails the target on physics steps while canFollow is set, and otherwise holds one of two dialog
 * views under another parent. Initialize must come first, as it supplies the target and remembers
 * the parent that SetNormalState returns to. The views are read from static delegates at the
 * moment of each cut.
 */
namespace StudioTavlo.IdleStory;

/// <summary>The town's camera: it follows her from above, and cuts to her own two framings for a dialog.</summary>
public sealed class IdleAreaCameraController : Component
{
    private const float LowQualityFar = 77;

    public static Func<SceneObject>? OnGetTargetParent;
    public static Func<SceneObject>? OnGetCloseUpTransform;
    public static Func<SceneObject>? OnGetChoiceTransform;

    private SceneObject? startParent;
    private SceneObject target = null!;
    private bool canFollow;

    public required Camera IdleCamera { get; init; }
    public required float Speed { get; init; }

    /// <summary>From the camera to her.</summary>
    public required Vector3 PositionOffset { get; init; }
    public required Vector3 NormalRotation { get; init; }

    public void Initialize(IdleAreaController idleAreaController, SceneObject target)
    {
        this.target = target;
        // Taken only once, since a later call could find the camera still under a dialog's parent.
        startParent ??= Owner.Parent;
        Owner.Active = true;
        SetNormalState();
        // Signs get the camera only through this event, so they must have subscribed before this
        // call.
        idleAreaController.OnIdleAreaCameraInitialize?.Invoke(this);
        if (DeviceQualityManager.IsLowQuality)
            IdleCamera.Far = LowQualityFar;
    }

    public void Leave()
    {
        SetNormalState();
        Owner.Active = false;
    }

    // A cut, like those of the dialog: gliding back from her face would pass through her head.
    public void SetNormalState()
    {
        Owner.SetParent(startParent, keepWorldPose: true);
        canFollow = true;
        Owner.Position = target.Position - PositionOffset;
        Owner.EulerAngles = NormalRotation;
    }

    public void SetCloseUpState() => CutTo(OnGetCloseUpTransform?.Invoke());

    public void SetChoiceState() => CutTo(OnGetChoiceTransform?.Invoke());

    protected override void OnPhysicsStep()
    {
        // Covers a share of the remaining way each step, so the camera slows as it closes in.
        if (canFollow)
            Owner.Position = Maths.Lerp(Owner.Position, target.Position - PositionOffset, Speed * Clock.PhysicsDelta);
    }

    private void CutTo(SceneObject? view)
    {
        // Without a view nothing changes, and following goes on if it was on.
        if (view is null)
            return;
        canFollow = false;
        Owner.SetParent(OnGetTargetParent?.Invoke(), keepWorldPose: true);
        (Owner.Position, Owner.Rotation) = (view.Position, view.Rotation);
    }
}
