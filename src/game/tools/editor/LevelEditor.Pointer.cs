/*
 * Turns the left button into placing, selecting and moving on the track. `OnFrame` calls
 * `FollowPointer` only while the scene is set aside and the pointer is over no widget. `Press`
 * settles what the click does and whether a drag will move things, and `Drag` reads that from
 * `move`. Placing goes through `GetClosestGridPoint`, so a click off the grid places nothing,
 * though it can still select.
 */
namespace PlaitQuest;

// What the left button does on the track.
public sealed partial class LevelEditor
{
    private const int GRID_LAYER = 1 << Layers.Grid;
    private const float MegaHairScale = 3;

    /// <summary>The drag under way moves the selection.</summary>
    private bool move;

    // Each of these places the level's one object of its kind, and then switches itself off.
    public required Toggle PlaceItemPointToggle { get; init; }
    public required Toggle PlaceKeyPointToggle { get; init; }
    public required Toggle BattlePassCurrencyPointToggle { get; init; }
    public required Toggle BattlePassRemotePointToggle { get; init; }

    private (Toggle Tool, int PrefabID)[] PointTools =>
        [
            (PlaceItemPointToggle, TemplateRoles.ItemPoint),
            (PlaceKeyPointToggle, TemplateRoles.KeyPoint),
            (BattlePassCurrencyPointToggle, TavloConstants.BattlePassCurrencyPrefabID),
            (BattlePassRemotePointToggle, TavloConstants.BattlePassRemotePrefabID),
        ];

    private bool IsMoveToolOn => ObjectMenu.MoveToggle.IsOn;

    /// <summary>The snap point under the pointer, and where the pointer meets its grid.</summary>
    public static bool GetClosestGridPoint(out Vector3 closestGridPoint, out Vector3 hitPoint)
    {
        (closestGridPoint, hitPoint) = (Vector3.Zero, Vector3.Zero);
        var ray = RaycastManager.PointerRay;
        // Fails when the ray misses, when the collider hit belongs to no `GridController`, or when
        // that grid has no points yet. Both outputs then stay at the origin and must not be used.
        if (
            !RaycastManager.Raycast(ray with { Origin = ray.Origin + ray.Direction }, out var hit, GRID_LAYER)
            || hit.Collider.Owner.GetInParent<GridController>()?.Nearest(hit.Point) is not { } point
        )
            return false;
        (closestGridPoint, hitPoint) = (point, hit.Point);
        return true;
    }

    /// <summary>
    /// Projects the point onto the line, which needs a direction of length one. For a line from (0,
    /// 0, 0) along (0, 0, 1) and the point (3, 4, 5), the dot product is 5 and the result (0, 0,
    /// 5).
    /// </summary>
    private static Vector3 GetClosestPointOnInfiniteLine(Vector3 point, Ray line) =>
        line.Origin + line.Direction * Vector3.Dot(point - line.Origin, line.Direction);

    private void FollowPointer()
    {
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld && IsMoveToolOn)
            Drag();
        else if (Input.PointerReleased)
            move = false;
    }

    private void Press()
    {
        // Asked once, at the press, so that a drag keeps to what it began as.
        if (IsMoveToolOn)
            move = !ObjectMenu.CanSelectObject();

        // The one-object tools come first. When one of them was on, it uses up the click, even
        // with the move tool on.
        if (GetClosestGridPoint(out var point, out var hitPoint) && !PlacePoints(point))
        {
            if (!IsMoveToolOn)
                PlaceWithTools(point);
            else if (move)
                ObjectMenu.MoveSelectedObjects(point, hitPoint);
            else
                SelectUnderPointer();
        }

        // Outside the grid test, so the select tool also works where there is no grid. With the
        // move tool on, selecting is left to the branch above.
        if (ObjectMenu.SelectObjectToggle.IsOn && !IsMoveToolOn)
            SelectUnderPointer();
    }

    private void Drag()
    {
        if (move && GetClosestGridPoint(out var point, out var hitPoint))
            ObjectMenu.MoveSelectedObjects(point, hitPoint);

        // Away from the grid too, and without snapping, the selection comes along with the pointer.
        if (SelectedGridObjects is [var first, ..] && !ObjectMenu.CanSelectObject())
        {
            // The object selected first leads. Its nearest point on the pointer's ray serves as
            // both target and grip, so no snap offset comes in.
            var under = GetClosestPointOnInfiniteLine(first.Owner.Position, RaycastManager.PointerRay);
            ObjectMenu.MoveSelectedObjects(under, under);
        }
    }

    private void SelectUnderPointer() =>
        ObjectMenu.TrySelectObject(unselectOthers: !PatternManager.SelectAllObjectsToggle.IsOn);

    private bool PlacePoints(Vector3 point)
    {
        // The tools that are on are gathered before the loop switches them off, so the length
        // still tells whether any was used. With the item and key tools both on, both land on this
        // point and the result is true.
        var due = Array.FindAll(PointTools, entry => entry.Tool.IsOn);
        foreach (var (tool, prefabID) in due)
        {
            ObjectMenu.AddOrRepositionObject(point, prefabID);
            tool.IsOn = false;
        }
        return due.Length > 0;
    }

    /// <summary>
    /// The checks are independent, so each tool that is on places something. Only the menus'
    /// exclusive toggles keep a click to one kind.
    /// </summary>
    private void PlaceWithTools(Vector3 point)
    {
        if (ObjectMenu.AddObjectToggle.IsOn)
            ObjectMenu.AddObject(point);
        if (HairMenu.AddHairToggle.IsOn || HairMenu.AddMegaHairToggle.IsOn)
            AddHair(point, HairMenu.AddHairToggle.IsOn ? 1 : MegaHairScale);
        if (HairMenu.x2Toggle.IsOn)
            Addx2(point);
        if (HairMenu.MagnetToggle.IsOn)
            AddMagnet(point);
        if (PatternManager.AddPatternToggle.IsOn)
            PatternManager.AddPattern(point);
    }
}
