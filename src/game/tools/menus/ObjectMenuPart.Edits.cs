/*
 * Turns edits made in the inspector's rows into changes on the selected objects. BindFields
 * connects each control to its handler and must run only once, since a second run would apply each
 * edit twice. Number and toggle edits go through EditMotions, which writes to the matching parts
 * below the selection and then restarts the motion preview. Vector edits write to the selected
 * objects themselves.
 */
namespace PlaitQuest;

// What the rows do to the selection. A row can only be used while it applies to all of it.
public sealed partial class ObjectMenuPart
{
    /// <summary>Takes an object's motions off whichever floor buttons drive them.</summary>
    public static void Unbind(DataCapturePrefabInfo placed)
    {
        foreach (var motion in placed.Owner.GetAllInChildren<MotionObjectBase>())
        {
            // Both ends of the link are cleared, or the button's list would still hold the motion.
            Builder.CurrentButtons.ForEach(button => button.BindedObjects.RemoveAll(bound => bound == motion));
            motion.SetButtonData(null);
        }
    }

    private void BindFields()
    {
        OnNumber<MotionObjectBase>(TimeOffsetField, (motion, seconds) => motion.Delay = seconds);
        OnNumber<MotionObjectBase>(DurationField, (motion, seconds) => motion.Duration = seconds);
        OnNumber<DynamicObstacle>(RangeInputField, (obstacle, range) => obstacle.SetRange(range));
        IsStoppedToggle.Changed += stopped => EditMotions<MotionObjectBase>(motion => motion.IsStopped = stopped);
        OnVector(ScaleVector3InputField, SetScale);
        OnVector(RotationVector3InputField, (selected, angles) => selected.LocalEulerAngles = angles);
        MotionDropDown.Changed += OnValueChangedMotionType;
        StopSignDropdown.Changed += OnValueChangedStopSignType;
        AddMotionButton.Clicked += OnAddMotionButtonClicked;
        DeleteMotionButtonData.Clicked += OnDeleteMotionButtonDataClicked;
    }

    private static void OnNumber<T>(TextField input, Action<T, float> set)
        where T : class =>
        input.EditEnded += _ =>
        {
            // Text that gives no number changes nothing.
            if (input.ReadNumber() is { } number)
                EditMotions<T>(part => set(part, number));
        };

    private static void OnVector(Vector3InputField input, Action<SceneObject, Vector3> set)
    {
        foreach (var axis in input.Fields)
            axis.EditEnded += Edit;

        void Edit(string _)
        {
            // Ending an edit on one axis writes the whole vector to each selected object: X 2
            // beside Y 1 and Z 1 gives them all (2, 1, 1).
            if (!input.GetValue(out var vector))
                return;
            foreach (var selected in Selection)
                set(selected.Owner, vector);
        }
    }

    private static void EditMotions<T>(Action<T> edit)
        where T : class
    {
        Below<T>().ForEach(edit);
        Editor.MotionMenu.RestartPreview();
    }

    private static void SetScale(SceneObject selected, Vector3 scale)
    {
        // CheckScaleField makes the same choice when it reads, so both must change together.
        if (selected.Get<ICustomScale>() is { } custom)
            custom.SetScale(scale);
        else
            selected.LocalScale = scale;
    }

    private static void OnValueChangedMotionType(int motionId) =>
        Below<MotionObjectBase>().ForEach(motion => motion.MotionID = motionId);

    private static void OnValueChangedStopSignType(int stopSignId)
    {
        foreach (var selected in Selection)
        foreach (var sign in selected.Owner.GetAllInChildren<StopSign>())
            Editor.Restyle(selected, () => sign.SetSign(sign.signType = (StopSignType)stopSignId));
    }

    /// <summary>Binds the selection to a new floor button, just in front of its nearest object.</summary>
    private static void OnAddMotionButtonClicked()
    {
        var anchor = Selection.MinBy(selected => selected.Owner.Position.Z)!;
        var height = Builder.GamePrefabDatas.Find(Builder.ActivatorButtonPrefabID)!.PlacementYOffset;
        // Swaps the anchor's placement offset for the button's: an anchor at Y 1.5 with offset 1,
        // and a button offset of 0.2, give Y 0.7.
        var place = anchor.Owner.Position + new Vector3(0, height - anchor.PlacementYOffset, -1);
        // The selected motions share this one data object, under an ID raised for it.
        var data = new ButtonActivatorData(++LevelEditor.LastButtonID, place, Vector3.One);
        Below<MotionObjectBase>().ForEach(motion => motion.SetButtonData(data));
    }

    private static void OnDeleteMotionButtonDataClicked()
    {
        foreach (var selected in Selection)
            Unbind(selected);
    }
}
