namespace PlaitQuest;

/// <summary>Previews the level's motions, chooses the camera's view and deletes the selection.</summary>
public sealed class MotionMenuPart : LevelEditorMenuPartBase
{
    // An object starts its own motion a moment after it is made.
    private const float StartedSeconds = 0.05f;

    public required Toggle MotionObjectsToggle { get; init; }
    public required Toggle SideLookToggle { get; init; }
    public required Toggle FreeLookToggle { get; init; }

    public void DeleteSelectedObjects()
    {
        if (Editor.RoadMenu.RoadToggle.IsOn)
            return;
        foreach (var selected in Selection.Reverse().ToList())
        {
            if (IsRoad(selected))
                Editor.RoadMenu.DeletePlatform(selected);
            else
            {
                Editor.Delete(selected);
                selected.Owner.SetParent(Builder.PoolParent);
            }
        }
    }

    public void RestartPreview()
    {
        if (!MotionObjectsToggle.IsOn)
            return;
        MotionsObjectsValueChanged(false);
        MotionsObjectsValueChanged(true);
    }

    /// <summary>Keeps a new object where it was put, until the preview is switched on.</summary>
    public void HoldUnlessPreviewing(SceneObject placed) =>
        Run.After(
            StartedSeconds,
            () =>
            {
                if (placed.Exists() && !MotionObjectsToggle.IsOn)
                    placed.GetAllInChildren<MotionObjectBase>().ForEach(motion => motion.StopMovement());
            }
        );

    /// <summary>The editor opens looking from above, whatever it was left at.</summary>
    public void ResetViews() => FreeLookToggle.IsOn = SideLookToggle.IsOn = false;

    protected override void OnCreate()
    {
        MotionObjectsToggle.Changed += MotionsObjectsValueChanged;
        FreeLookToggle.Changed += OnValueChangedLookFree;
        SideLookToggle.Changed += EditorCamera.LookFromSide;
    }

    private static void MotionsObjectsValueChanged(bool value)
    {
        foreach (var motion in World.FindAll<MotionObjectBase>())
        {
            if (value)
                motion.StartMovement();
            else
                motion.StopMovement();
        }
    }

    private void OnValueChangedLookFree(bool value)
    {
        if (!value)
            EditorCamera.LookFromSide(SideLookToggle.IsOn);
        EditorCamera.Camera.Orthographic = SideLookToggle.Owner.Active = !value;
    }
}
