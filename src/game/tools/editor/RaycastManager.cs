/*
 * Casts rays and boxes for the editor, most simply from the camera through the pointer. The
 * picking methods fill the shared `Hits` and at once turn it into level objects, so no other cast
 * may come between.
 */
namespace PlaitQuest;

/// <summary>The level editor's casts.</summary>
public static class RaycastManager
{
    /// <summary>
    /// A road more than this far below a point is not found by `GetRaycastPointOnRoad`.
    /// </summary>
    private const float Reach = 100;
    private const float PickingReach = 1500;

    private static readonly List<CastHit> Hits = [];

    public static Ray PointerRay => EditorCamera.Camera.ScreenToRay(Input.PointerPosition);

    public static bool Raycast(out CastHit hitInfo) => Raycast(PointerRay, out hitInfo);

    public static bool Raycast(Ray ray, out CastHit hitInfo, int layerMask = Physics.DefaultCastMask) =>
        Physics.Raycast(ray, out hitInfo, Reach, layerMask);

    /// <summary>The level objects under the pointer, nearest first.</summary>
    public static List<DataCapturePrefabInfo> PlacedUnderPointer()
    {
        Physics.RaycastAll(PointerRay, Hits, PickingReach);
        return PlacedAmongHits();
    }

    /// <summary>The level objects that a box meets on its way, nearest first.</summary>
    public static List<DataCapturePrefabInfo> PlacedAlong(Ray path, Vector3 halfSize)
    {
        Physics.BoxCast(path, halfSize, Hits, PickingReach);
        return PlacedAmongHits();
    }

    /// <summary>
    /// Colliders outside any level object drop out. An object hit through two colliders is listed
    /// twice.
    /// </summary>
    private static List<DataCapturePrefabInfo> PlacedAmongHits() =>
        [
            .. Hits.Select(hit => hit.Collider.Owner.GetInParent<DataCapturePrefabInfo>())
                .OfType<DataCapturePrefabInfo>(),
        ];
}
