/*
 * Follows one drag from press to release through `OnFrame`. A press stores the start, each held
 * frame redraws the band, and the end hands a box to the object menu to sweep through the scene.
 * The start fields mean something only while `IsSelecting` is true.
 */
namespace PlaitQuest;

/// <summary>Draws a rubber band while the select tool is dragged, and selects what lies under it.</summary>
public sealed class LevelEditorAreaSelection : Component
{
    private const float LongestClick = 0.2f;
    private const float LeastDragPixels = 12;
    private const float FreeLookLift = 2.5f;
    private const float WidthByViewSize = 0.007f;
    private static readonly Vector3 DownAmount = new(0, -10, 0);

    private Vector3 startPosition;
    private Vector2 startPixel;
    private float startTime;

    public required Line LineRenderer { get; init; }
    public bool IsSelecting { get; private set; }

    private static LevelEditor Editor => LevelEditor.Instance!;
    private static bool IsFreeLook => Editor.MotionMenu.FreeLookToggle.IsOn;
    private static bool CanSelect => Editor.ObjectMenu is { SelectObjectToggle.IsOn: true, MoveToggle.IsOn: false };

    private static Vector3 AreaPoint =>
        !IsFreeLook ? EditorCamera.Camera.ScreenToWorld(Input.PointerPosition)
        : RaycastManager.Raycast(out var hit) ? hit.Point + Vector3.Up * FreeLookLift
        : Vector3.Zero;

    /// <summary>
    /// The last branch runs on release, but also when the select tool goes off or the move tool
    /// comes on during a drag. The end point takes the start's height, which keeps the band flat.
    /// </summary>
    protected override void OnFrame()
    {
        if (Input.PointerPressed && CanSelect && !Pointer.IsOverWidget)
            (IsSelecting, startTime, startPosition, startPixel) = (
                true,
                Clock.RealTime,
                AreaPoint,
                Input.PointerPosition
            );
        else if (IsSelecting && Input.PointerHeld && CanSelect)
            UpdateCurrentArea(startPosition, AreaPoint.WithY(startPosition.Y));
        else if (IsSelecting)
            SelectCurrentArea(startPosition, AreaPoint.WithY(startPosition.Y));
    }

    private void UpdateCurrentArea(Vector3 start, Vector3 end)
    {
        var shift = IsFreeLook ? Vector3.Zero : DownAmount;
        // The start is repeated as a fifth corner, so that the fourth side closes the band.
        ReadOnlySpan<Vector3> corners = [start, start.WithZ(end.Z), end, end.WithZ(start.Z), start];
        // Grows with the view, so zooming out does not thin the line: a size of 20 gives 0.14.
        LineRenderer.Width = EditorCamera.Camera.OrthographicSize * WidthByViewSize;
        LineRenderer.Points.Clear();
        // Each side has both its ends twice, so that it keeps its width up to the corners.
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side] + shift, corners[side + 1] + shift);
            LineRenderer.Points.AddRange(from, from, to, to);
        }
    }

    /// <summary>
    /// Either limit makes it a click: 0.1 seconds over 50 pixels selects no area, and neither does
    /// one second over 5 pixels. The band is cleared before that test, so a click leaves no line
    /// behind.
    /// </summary>
    private void SelectCurrentArea(Vector3 start, Vector3 end)
    {
        LineRenderer.Points.Clear();
        IsSelecting = false;
        // A slow click has already selected its object, and must not take it out again.
        if (
            Clock.RealTime - startTime < LongestClick
            || Vector2.Distance(startPixel, Input.PointerPosition) < LeastDragPixels
        )
            return;

        var direction = IsFreeLook ? EditorCamera.Camera.Owner.Forward : RaycastManager.PointerRay.Direction;
        // Centre and half size, whichever way the drag went: (2, 0, 10) to (6, 0, 4) gives (4, 0,
        // 7) and (2, 0.1, 3). The flat band has no height, hence the fixed 0.1.
        Editor.ObjectMenu.TrySelectObject((start + end) / 2, (Vector3.Abs(start - end) / 2).WithY(0.1f), direction);
    }
}
