/*
 * Chooses which inspector rows show for the current selection and fills them with its values.
 * ShowSelection runs the checks; a check tests the selection, switches its row, and reads values
 * only if the row is shown, so an empty selection never reaches the reads. Number, stop and
 * drop-down values come from parts found in the selected objects or their children, scale and
 * rotation from the objects themselves.
 */
namespace PlaitQuest;

// The settings of the selection. Each control comes and goes with its parent, the row that also holds its caption.
public sealed partial class ObjectMenuPart
{
    /// <summary>The panel that holds the rows.</summary>
    public required SceneObject Inspector { get; init; }
    public required Vector3InputField ScaleVector3InputField { get; init; }
    public required Vector3InputField RotationVector3InputField { get; init; }
    public required TextField TimeOffsetField { get; init; }
    public required TextField DurationField { get; init; }
    public required Toggle IsStoppedToggle { get; init; }
    public required TextField RangeInputField { get; init; }
    public required DropDown MotionDropDown { get; init; }
    public required DropDown StopSignDropdown { get; init; }

    public required SceneObject MotionButtonRow { get; init; }
    public required Button AddMotionButton { get; init; }
    public required Button DeleteMotionButtonData { get; init; }

    /// <summary>Shows the rows that apply to every selected object, with the values that they share.</summary>
    public void ShowSelection()
    {
        Inspector.Active = Selection.Count > 0;
        CheckAddMotionButtonField();
        CheckTimeOffsetField();
        CheckDurationField();
        CheckIsStoppedField();
        CheckRangeField();
        CheckScaleField();
        CheckRotationField();
        CheckMotionType();
        CheckStopSignType();
        Editor.RoadMenu.CheckParalelRoadIcons();
        Editor.RoadMenu.CheckPuzzleRoadTriggers();
    }

    /// <summary>
    /// Hands back the flag it was given, so a caller can switch the row and test it in one step.
    /// The control must have a parent.
    /// </summary>
    private static bool ShowRow(Component control, bool shown) => control.Owner.Parent!.Active = shown;

    /// <summary>
    /// The count is tested because All is true for an empty selection.
    /// </summary>
    private static bool AllHave<T>()
        where T : class =>
        Selection.Count > 0 && Selection.All(selected => selected.Owner.GetInChildren<T>() is not null);

    /// <summary>
    /// The drop-downs take their choices from the first object, so the others must share its
    /// prefab.
    /// </summary>
    private static bool AllAlikeHave<T>()
        where T : class => AllHave<T>() && Selection.All(selected => selected.PrefabId == Selection[0].PrefabId);

    /// <summary>
    /// An object with two matching parts contributes both.
    /// </summary>
    private static List<T> Below<T>()
        where T : class => [.. Selection.SelectMany(selected => selected.Owner.GetAllInChildren<T>())];

    private static void ShowNumber<T>(TextField input, Func<T, float> read)
        where T : class
    {
        if (ShowRow(input, AllHave<T>()))
            input.ShowCommon(Below<T>().Select(read));
    }

    private static void ShowVector(Vector3InputField input, Func<SceneObject, Vector3> read)
    {
        if (ShowRow(input, Selection.Count > 0 && !Editor.RoadMenu.RoadToggle.IsOn))
            input.ShowCommon(Selection.Select(selected => read(selected.Owner)));
    }

    private void CheckAddMotionButtonField() => MotionButtonRow.Active = AllHave<MotionsButtonActivatorDataCapture>();

    private void CheckTimeOffsetField() => ShowNumber<MotionObjectBase>(TimeOffsetField, motion => motion.Delay);

    private void CheckDurationField() => ShowNumber<MotionObjectBase>(DurationField, motion => motion.Duration);

    private void CheckRangeField() => ShowNumber<DynamicObstacle>(RangeInputField, obstacle => obstacle.GetRange());

    private void CheckScaleField() =>
        ShowVector(ScaleVector3InputField, one => one.Get<ICustomScale>()?.GetScale() ?? one.LocalScale);

    private void CheckRotationField() => ShowVector(RotationVector3InputField, one => one.LocalEulerAngles);

    private void CheckIsStoppedField()
    {
        // Mixed states show as off: with two of three motions stopped, All gives false.
        if (ShowRow(IsStoppedToggle, AllHave<MotionObjectBase>()))
            IsStoppedToggle.SetQuietly(Below<MotionObjectBase>().All(motion => motion.IsStopped));
    }

    private void CheckMotionType()
    {
        if (!ShowRow(MotionDropDown, AllAlikeHave<MotionObjectDataCapture>()))
            return;
        // The row depends on MotionObjectDataCapture but the values come from MotionObjectBase, so
        // a selected object must carry both.
        var motion = Below<MotionObjectBase>()[0];
        MotionDropDown.Options = motion.MotionNames;
        MotionDropDown.SetQuietly(motion.MotionID);
    }

    private void CheckStopSignType()
    {
        if (!ShowRow(StopSignDropdown, AllAlikeHave<StopSignDataCapture>()))
            return;
        // An option's index is cast to the enum when it is written back, so the enum's values must
        // run from zero without gaps.
        StopSignDropdown.Options = Enum.GetNames<StopSignType>();
        StopSignDropdown.SetQuietly((int)Below<StopSign>()[0].signType);
    }
}
