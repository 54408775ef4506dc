/*
 * Selects colliders by how far their Owner lies from a point, filters them by tag and switches
 * them in bulk. The closest and furthest picks take an extreme by DistanceTo, while the random
 * ones sort by it and let AmongFirst draw within the first range entries. Filtering returns a new
 * array, but the bulk setters change the colliders themselves.
 */
namespace Mardune;

/// <summary>Picks among colliders by the distance to their objects' positions, not to their surfaces.</summary>
public static class ColliderExt
{
    extension(Collider[] colliders)
    {
        public Collider? GetClosestCollider(Vector3 originPosition) => colliders.MinBy(DistanceTo(originPosition));

        // Filters first, so null also means that no collider has the tag.
        public Collider? GetClosestCollider(Vector3 originPosition, string filterTag) =>
            colliders.FilterCollider(filterTag).GetClosestCollider(originPosition);

        public Collider? GetFurthestCollider(Vector3 originPosition) => colliders.MaxBy(DistanceTo(originPosition));

        // Throws on an empty array. With two colliders and range 3, a draw of 2 finds nothing and
        // gives the closest.
        public Collider GetRandomCloseCollider(Vector3 originPosition, int range) =>
            AmongFirst([.. colliders.OrderBy(DistanceTo(originPosition))], range);

        public Collider GetRandomFurthestCollider(Vector3 originPosition, int range) =>
            AmongFirst([.. colliders.OrderByDescending(DistanceTo(originPosition))], range);

        public Collider[] FilterCollider(string filterTag) =>
            Array.FindAll(colliders, collider => collider.Owner.Tag == filterTag);

        public void DisableAllColliders() => Array.ForEach(colliders, collider => collider.Enabled = false);

        public void EnableAllColliders() => Array.ForEach(colliders, collider => collider.Enabled = true);

        public void isTriggerAllColliders(bool isTrigger) =>
            Array.ForEach(colliders, collider => collider.IsTrigger = isTrigger);
    }

    /// <summary>
    /// Squared distance sorts like the distance itself, without a square root.
    /// </summary>
    private static Func<Collider, float> DistanceTo(Vector3 origin) =>
        collider => collider.Owner.Position.DistanceSqr(origin);

    // A draw beyond the end falls back on the first.
    private static Collider AmongFirst(Collider[] sorted, int range) =>
        sorted.ElementAtOrDefault(Rng.Range(0, range)) ?? sorted[0];
}
