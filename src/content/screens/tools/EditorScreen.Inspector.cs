using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

// The settings of the selection, in the margin at the right of the track.
public static partial class EditorScreen
{
    private const float InspectorWidth = 264;
    private const float FieldHeight = 56;

    private sealed record PuzzleTiles(SceneObject Area, Toggle[] Toggles);

    private static LineLayout Inspector(
        Toggle placeTool,
        Toggle selectTool,
        Toggle moveTool,
        out ObjectMenuPart menu,
        out PuzzleTiles puzzle
    )
    {
        const float Half = (InspectorWidth - Gap) / 2;
        var tiles = Enumerable.Range(0, 3 * PuzzleRoads.Rows).Select(PuzzleTile).ToArray();
        // The road lists its nearest row first, and that is the lowest on the screen.
        var tileRows = Headed("Tiles that fall", Grid(3, 6, tiles.Chunk(3).Reverse().SelectMany(row => row)));
        puzzle = new(tileRows.Owner, tiles);

        var inspector = Tray(
                Headed("Scale", Vector("Scale").As(out var scale)),
                Headed("Rotation", Vector("Rotation").As(out var rotation)),
                Beside("Offset", Number(Half).As(out var timeOffsetField)),
                Beside("Duration", Number(Half).As(out var durationField)),
                Beside("Range", Number(Half).As(out var rangeField)),
                Beside("Stopped", CheckBox(FieldHeight).As(out var stoppedToggle)),
                Headed("Motion", Choice([], InspectorWidth, LineHeight).As(out var motionChoice)),
                Headed("Sign", Choice([], InspectorWidth, LineHeight).As(out var signChoice)),
                Headed(
                        "Floor button",
                        Strip(
                            Command("Bind", Half).As(out var bindButton),
                            Command("Unbind", Half).As(out var unbindButton)
                        )
                    )
                    .As(out var buttonRow),
                tileRows
            )
            .Named("Inspector");

        menu = new()
        {
            AddObjectToggle = placeTool,
            SelectObjectToggle = selectTool,
            MoveToggle = moveTool,
            Inspector = inspector.Owner,
            ScaleVector3InputField = scale,
            RotationVector3InputField = rotation,
            TimeOffsetField = timeOffsetField,
            DurationField = durationField,
            RangeInputField = rangeField,
            IsStoppedToggle = stoppedToggle,
            MotionDropDown = motionChoice,
            StopSignDropdown = signChoice,
            MotionButtonRow = buttonRow.Owner,
            AddMotionButton = bindButton,
            DeleteMotionButtonData = unbindButton,
        };
        return inspector;
    }

    private static LineLayout Headed(string caption, Component control) =>
        Column(2, Caption(caption, InspectorWidth, 38), control);

    private static LineLayout Beside(string caption, Component control) =>
        Row(0, Caption(caption, InspectorWidth - control.Owner.Require<Widget>().Width, FieldHeight), control);

    private static TextField Number(float width)
    {
        var input = TextBox("", width, FieldHeight);
        return input.Does(() => input.Text = input.Text == NumberFields.Mixed ? "" : input.Text);
    }

    private static Vector3InputField Vector(string name)
    {
        var axes = Array.ConvertAll(["X", "Y", "Z"], axis => Number((InspectorWidth - 8) / 3).Named(name + axis));
        return Row(4, axes)
            .Becomes(
                new Vector3InputField
                {
                    XInputField = axes[0],
                    YInputField = axes[1],
                    ZInputField = axes[2],
                }
            );
    }

    private static Toggle PuzzleTile(int index)
    {
        var face = Box(Palette.Lilac, (InspectorWidth - 12) / 3, FieldHeight, 14);
        var tile = AsToggle(face).Named($"Tile{index}");
        tile.Shown += falls => face.Color = falls ? Tone.Ad.Body : Palette.Lilac;
        return tile;
    }
}
