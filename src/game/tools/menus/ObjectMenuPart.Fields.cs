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
        CheckPoseFields();
        CheckMotionFields();
        if (ShowRow(RangeInputField, AllHave<DynamicObstacle>()))
            RangeInputField.ShowCommon(Below<DynamicObstacle>().Select(obstacle => obstacle.GetRange()));
        CheckKindFields();
        MotionButtonRow.Active = AllHave<MotionsButtonActivatorDataCapture>();
        Editor.RoadMenu.CheckParalelRoadIcons();
        Editor.RoadMenu.CheckPuzzleRoadTriggers();
    }

    private static bool ShowRow(Component control, bool shown) => control.Owner.Parent!.Active = shown;

    private static bool AllHave<T>()
        where T : class =>
        Selection.Count > 0 && Selection.All(selected => selected.Owner.GetInChildren<T>() is not null);

    private static bool AllAlikeHave<T>()
        where T : class => AllHave<T>() && Selection.All(selected => selected.PrefabId == Selection[0].PrefabId);

    private static List<T> Below<T>()
        where T : class => [.. Selection.SelectMany(selected => selected.Owner.GetAllInChildren<T>())];

    private void CheckPoseFields()
    {
        var shown = Selection.Count > 0 && !Editor.RoadMenu.RoadToggle.IsOn;
        var objects = Selection.Select(selected => selected.Owner);
        if (ShowRow(ScaleVector3InputField, shown))
            ScaleVector3InputField.ShowCommon(
                objects.Select(one => one.Get<ICustomScale>()?.GetScale() ?? one.LocalScale)
            );
        if (ShowRow(RotationVector3InputField, shown))
            RotationVector3InputField.ShowCommon(objects.Select(one => one.LocalEulerAngles));
    }

    private void CheckMotionFields()
    {
        var (shown, motions) = (AllHave<MotionObjectBase>(), Below<MotionObjectBase>());
        if (ShowRow(TimeOffsetField, shown))
            TimeOffsetField.ShowCommon(motions.Select(motion => motion.Delay));
        if (ShowRow(DurationField, shown))
            DurationField.ShowCommon(motions.Select(motion => motion.Duration));
        if (ShowRow(IsStoppedToggle, shown))
            IsStoppedToggle.SetQuietly(motions.All(motion => motion.IsStopped));
    }

    private void CheckKindFields()
    {
        if (ShowRow(MotionDropDown, AllAlikeHave<MotionObjectDataCapture>()))
        {
            var motion = Below<MotionObjectBase>()[0];
            MotionDropDown.Options = motion.MotionNames;
            MotionDropDown.SetQuietly(motion.MotionID);
        }
        if (ShowRow(StopSignDropdown, AllAlikeHave<StopSignDataCapture>()))
        {
            StopSignDropdown.Options = Enum.GetNames<StopSignType>();
            StopSignDropdown.SetQuietly((int)Below<StopSign>()[0].signType);
        }
    }
}
