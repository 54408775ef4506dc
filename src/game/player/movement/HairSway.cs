/*
 * Tilts each strand at random in Scatter and puts it back in Restore, from rotations remembered
 * per strand until ClearHairBones drops them.
 */
namespace PlaitQuest;

/// <summary>The limited offer's outfit lets her strands fall a little apart whenever she stands still.</summary>
internal sealed class HairSway(PlayerController player)
{
    private const float Tilt = 10;
    private const float FinishMargin = 5;

    private readonly Dictionary<SceneObject, Quaternion> restRotations = [];

    private static bool IsWorn => ShopPrefManager.GetActiveItem(ShopType.Player) == DataUtility.LimitedTimeOffer1RW;

    public void Scatter()
    {
        // Without a finish point the distance is null and fails the pattern too.
        if (!IsWorn || ObjectManager.instance.finishPoint?.Position.Z - player.Owner.Position.Z is not >= FinishMargin)
            return;
        foreach (var strand in player.HairBaseController.Strands)
        {
            // TryAdd keeps the first rotation, so scattering twice never records a tilted strand
            // as the rest pose.
            restRotations.TryAdd(strand.Owner, strand.Owner.LocalRotation);
            strand.Owner.LocalEulerAngles = strand.Owner.LocalEulerAngles with { X = Rng.Range(-Tilt, Tilt) };
        }
    }

    public void Restore()
    {
        foreach (var (strand, rotation) in restRotations)
            if (strand.Exists())
                strand.LocalRotation = rotation;
    }

    public void ClearHairBones() => restRotations.Clear();
}
