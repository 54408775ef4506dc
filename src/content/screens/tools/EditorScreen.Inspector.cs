/*
 * Builds the inspector tray, which holds the settings of selected objects and the rows for laying
 * road. RoadRows comes first: it makes the lane and tile controls and the road menu, and returns
 * its two rows for Inspector to place under the object settings. Inspector then gathers its fields
 * into the object menu. Both menus leave through out parameters, not yet attached to any object.
 * The small helpers below give the rows a common width.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

// The settings of the selection, in the margin at the right of the track.
public static partial class EditorScreen
{
    private const float InspectorWidth = 264;
    /// <summary>
    /// Three controls with two gaps of 6: (264 - 12) / 3 = 84. The 6 must match the spacing that
    /// RoadRows gives its lane row and tile grid.
    /// </summary>
    private const float Third = (InspectorWidth - 12) / 3;
    private const float FieldHeight = 56;

    /// <summary>
    /// The three toggles come from other panels, since the object menu needs them beside its own
    /// fields. The road rows go into the same tray, after the settings.
    /// </summary>
    private static LineLayout Inspector(
        Toggle placeTool,
        Toggle selectTool,
        Toggle moveTool,
        Entity[] roadRows,
        out ObjectMenuPart menu
    )
    {
        const float Half = (InspectorWidth - Gap) / 2;
        var inspector = Tray(
                Headed("Scale", Vector("Scale").As(out var scale)),
                Headed("Rotation", Vector("Rotation").As(out var rotation)),
                Beside("Delay", Number(Half).As(out var timeOffsetField)),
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
                    .As(out var buttonRow)
            )
            .Holding(roadRows)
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

    /// <summary>
    /// Returns the same two areas that the menu holds, so the menu can switch each one, caption
    /// included, while the tray lays them out.
    /// </summary>
    private static Entity[] RoadRows(Toggle roadTool, SceneObject emptyHint, out RoadMenuPart menu)
    {
        string[] names = ["Left", "Middle", "Right"];
        var outlines = Array.ConvertAll(names, _ => Rim(Tone.Neutral.Body).Hidden());
        var lanes = names.Zip(outlines, LaneButton).ToArray();
        // The index follows the road's order, and PuzzleRoadToggles keeps it; the grid alone is
        // turned over. With two rows, tiles 0 to 5 would be shown as 3, 4, 5 above 0, 1, 2.
        var tiles = Enumerable.Range(0, 3 * PuzzleRoads.Rows).Select(PuzzleTile).ToArray();
        // The local roads is there because Choose, a local function, cannot use the out parameter
        // menu.
        var roads = menu = new()
        {
            RoadToggle = roadTool,
            EmptyHint = emptyHint,
            LaneArea = Headed("Next lane", Row(6, lanes)).Owner,
            LaneButtons = lanes,
            TakenColor = Tone.Danger.Top,
            // The road lists its nearest row first, and that is the lowest on the screen.
            PuzzleRoadTriggerArea = Headed(
                "Tiles that fall",
                Grid(3, 6, tiles.Chunk(3).Reverse().SelectMany(row => row))
            ).Owner,
            PuzzleRoadToggles = tiles,
        };

        foreach (var (index, lane) in lanes.Index())
            lane.Clicked += () => Choose(index);
        // Starts on the middle lane, so that an outline is lit and ChosenLane agrees with it. It
        // must follow the creation of roads, which Choose writes to.
        Choose(1);
        return [roads.LaneArea, roads.PuzzleRoadTriggerArea];

        // Turns a button index into a lane counted from the middle: 0, 1, 2 become -1, 0, 1.
        void Choose(int chosen)
        {
            roads.ChosenLane = chosen - 1;
            foreach (var (index, outline) in outlines.Index())
                outline.Owner.Active = index == chosen;
        }
    }

    /// <summary>
    /// Shows the first letter, as L for Left, and keeps the whole word in the object name,
    /// LeftLane. The outline is part of the card, so Choose can show it without touching the
    /// button.
    /// </summary>
    private static TavloButton LaneButton(string name, Picture outline) =>
        Tappable(Card(Third, 84, InkText(name[..1], 36).Stretched(8, 0, 8, 6), outline)).Named($"{name}Lane");

    /// <summary>
    /// Caption and control share one owner, so switching that owner hides both.
    /// </summary>
    private static LineLayout Headed(string caption, Component control) =>
        Column(2, Caption(caption, InspectorWidth, 38), control);

    /// <summary>
    /// The caption takes what the control leaves: beside a field of 127 it is 264 - 127 = 137 wide.
    /// The control's owner must already have a Widget with its final width.
    /// </summary>
    private static LineLayout Beside(string caption, Component control) =>
        Row(0, Caption(caption, InspectorWidth - control.Owner.Require<Widget>().Width, FieldHeight), control);

    private static TextField Number(float width)
    {
        var input = TextBox("", width, FieldHeight);
        // A click empties a field that shows the mark for mixed values, so typing starts clean.
        // Any other text is put back as it was.
        return input.Does(() => input.Text = input.Text == NumberFields.Mixed ? "" : input.Text);
    }

    /// <summary>
    /// Three fields and two gaps of 4 fill the inspector's width. The given name goes before the
    /// axis, as in ScaleX.
    /// </summary>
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
        var face = Box(Palette.Lilac, Third, FieldHeight, 14);
        var tile = AsToggle(face).Named($"Tile{index}");
        // The colour follows the toggle's shown state, so a tile set from code is recoloured just
        // as a clicked one is.
        tile.Shown += falls => face.Color = falls ? Tone.Ad.Body : Palette.Lilac;
        return tile;
    }
}
