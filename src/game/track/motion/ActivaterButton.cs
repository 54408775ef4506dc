/*
 * Turns one press into a toggle of each bound object. ButtonPushed raises the static event,
 * disables the collider, plays the animation that CurrentAnimType selects, and calls
 * MotionButtonPressed on the bound objects, which flip their own IsStopped. Rearm is the
 * counterpart: it returns the collider and all three animated parts to rest, and runs on enabling,
 * on disabling and whenever an object is bound.
 */
namespace StudioTavlo;

/// <summary>A floor button that starts the stopped objects bound to it and stops the moving ones.</summary>
public sealed class ActivaterButton : Component
{
    private const float BlendStep = 0.02f;

    public static TavloAction? OnActivaterButtonPushed;

    private Vector3? defaultPos;
    private Routine? animateRoutine;

    public int ButtonID { get; set; }
    public List<MotionObjectBase> BindedObjects { get; } = [];
    public required Collider Collider { get; init; }
    public required SceneObject Particles { get; init; }
    public required Line EditorHelper { get; init; }
    public AnimType CurrentAnimType { get; set; }

    public required SceneObject AnimatedObj { get; init; }
    public float PushedDownLocalY { get; init; }
    public float DownDuration { get; init; } = 0.12f;

    public required Model AnimatedSkinnedMeshRenderer { get; init; }
    public float BlendDownDuration { get; init; } = 0.2f;

    public required SceneObject RotateObj { get; init; }
    public Vector3 StartEuler { get; init; }
    public Vector3 EndEuler { get; init; }
    public Vector3 StartLocal { get; init; }
    public Vector3 EndLocal { get; init; }
    public float RotateDownDuration { get; init; } = 0.25f;
    public Curve ActivateAnimationCurve { get; init; } = Curve.Linear;

    /// <summary>
    /// The record holds only the id, position and scale, so the bindings and CurrentAnimType have
    /// to be set separately.
    /// </summary>
    public void SetData(ButtonActivatorData data) =>
        (ButtonID, Owner.Position, Owner.LocalScale) = (data.ButtonID, data.Position, data.Scale);

    public ButtonActivatorData GetData() => new(ButtonID, Owner.Position, Owner.LocalScale);

    public void AddBinded(MotionObjectBase motionObject)
    {
        BindedObjects.Add(motionObject);
        Rearm();
    }

    /// <summary>
    /// While the level editor is open, a button left empty is destroyed on its next frame, so new
    /// objects must be bound before then.
    /// </summary>
    public void ClearBindeds() => BindedObjects.Clear();

    public void ButtonPushed()
    {
        OnActivaterButtonPushed?.Invoke();
        Services.Haptics.Play(Haptic.MediumImpact);
        // A second contact would flip the bound objects back, so the button stays dead until
        // Rearm.
        Collider.Enabled = false;
        AnimatePress();
        foreach (var bound in BindedObjects)
            bound.MotionButtonPressed();
    }

    /// <summary>Draws a line to each bound object, and removes a button that has none left.</summary>
    public void UpdateEditorHelper()
    {
        EditorHelper.Points.Clear();
        // Two points per object bring the line back to the button each time: two objects give
        // button, first, button, second.
        foreach (var bound in BindedObjects)
            EditorHelper.Points.AddRange(Owner.Position, bound.Owner.Position);
        if (BindedObjects.Count > 0)
            return;
        LevelManager.Instance.DeleteMe(Owner);
        LevelManager.Instance.DeleteMeButton(this);
        Owner.Destroy();
    }

    protected override void OnEnable()
    {
        AnimatedObj.Parent!.Active = CurrentAnimType == AnimType.Down;
        AnimatedSkinnedMeshRenderer.Owner.Active = CurrentAnimType == AnimType.Blend;
        RotateObj.Parent!.Active = CurrentAnimType == AnimType.Rotate;
        Rearm();
    }

    protected override void OnDisable() => Rearm();

    protected override void OnFrame()
    {
        if (LevelEditor.IsOpen)
            UpdateEditorHelper();
    }

    private void Rearm()
    {
        Collider.Enabled = true;
        // A tween left running would move the cap away again after the reset below.
        AnimatedObj.KillTweens();
        // The rest place is read only the first time. Reading it again after a press would take
        // the sunken cap for the rest place.
        AnimatedObj.LocalPosition = defaultPos ??= AnimatedObj.LocalPosition;
        RotateObj.KillTweens();
        (RotateObj.LocalEulerAngles, RotateObj.LocalPosition) = (StartEuler, StartLocal);
        Particles.Active = true;
        AnimatedSkinnedMeshRenderer.SetShapeWeight(0, 0);
        animateRoutine?.Stop();
    }

    private void AnimatePress()
    {
        switch (CurrentAnimType)
        {
            case AnimType.Down:
                AnimatedObj.MoveLocalYTo(PushedDownLocalY, DownDuration);
                break;
            case AnimType.Blend:
                animateRoutine?.Stop();
                animateRoutine = StartRoutine(Squash());
                break;
            case AnimType.Rotate:
                // Only the lever hides the particles when pressed; Rearm shows them again.
                Particles.Active = false;
                RotateObj.RotateLocalTo(EndEuler, RotateDownDuration).Eased(ActivateAnimationCurve);
                RotateObj.MoveLocalTo(EndLocal, RotateDownDuration).Eased(ActivateAnimationCurve);
                break;
        }
    }

    private IEnumerable<Wait> Squash()
    {
        // The default 0.2 seconds gives 0.2 / 0.02 = 10 steps, with weights 10, 20 and so on up to
        // 100. A duration of 0 gives no steps, and the dome keeps its shape.
        var steps = BlendDownDuration / BlendStep;
        for (var done = 0; done < steps; done++)
        {
            yield return Wait.Seconds(BlendStep);
            AnimatedSkinnedMeshRenderer.SetShapeWeight(0, (done + 1) * 100 / steps);
        }
    }
}
