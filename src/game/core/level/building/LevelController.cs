using Mardune.Collections;

namespace PlaitQuest;

/// <summary>Knows which level is being played, and deals out the colours of its hair pick-ups.</summary>
public sealed class LevelController : Singleton<LevelController>
{
    private static readonly HairColorGroupType[] Groups = Enum.GetValues<HairColorGroupType>();

    public bool IsKeyLevel { get; private set; }
    public int LevelID { get; private set; }

    public void InitializeLevel(bool isKeyLevel, int levelID) =>
        Run.After(LevelInitializer.SettleSeconds, () => (IsKeyLevel, LevelID) = (isKeyLevel, levelID));

    /// <summary>Some groups of pick-ups show the player's own hair, and each of the others draws a plain colour.</summary>
    public void SetLevelHairs()
    {
        var colors = GameManager.instance.MaterialManager.NormalHairColors.ToList();

        var isSingleHair = RemoteValues.SingleHairPlay && ShopPrefManager.HasGradient();
        HairColorGroupType[] ownGroups = isSingleHair
            ? [.. Groups.Take(RemoteValues.SingleHairGroupCount)]
            : [HairColorGroupType.Group5];
        if (!isSingleHair)
            colors.RemoveAll(color => color.colorType == HairColorGroupType.Group5);

        var allShowOwnHair = isSingleHair && GameManager.instance.IsBonusLevel;
        var showsOwnHair = World
            .FindAll<HairColorSpray>()
            .ToLookup(spray =>
                allShowOwnHair || (spray.colorType == HairColorType.Normal && ownGroups.Contains(spray.normalHairName))
            );

        foreach (var group in Groups.Except(ownGroups).Take(colors.Count))
        {
            var color = colors.ElementAtUnique();
            foreach (var spray in showsOwnHair[false].Where(spray => spray.normalHairName == group))
                spray.SetNormal(color);
        }

        List<HairColorSpray> updatable = [.. showsOwnHair[true]];
        LevelInitializer.instance.SetActiveLevelInfo(updatable, this);
        UpdateActiveHair(updatable, "");
    }

    /// <summary>Shows the named hair on the pick-ups, or the equipped one when the name is empty.</summary>
    public void UpdateActiveHair(List<HairColorSpray> updatableHairs, string debugHairName)
    {
        var name = string.IsNullOrEmpty(debugHairName) ? ShopPrefManager.GetActiveItem(ShopType.Hair) : debugHairName;
        var kind = name.Contains(NuskUtil.RAINBOW_HAIR) ? HairColorType.Rainbow : HairColorType.Gradient;
        foreach (var spray in updatableHairs)
            spray.UpdateHairInfo(name, kind);
        SpreadInDepth(updatableHairs);
    }

    // Pick-ups at exactly one depth flicker where they overlap.
    private static void SpreadInDepth(List<HairColorSpray> sprays)
    {
        foreach (var spray in sprays)
        {
            foreach (var other in sprays)
            {
                if (other != spray && other.Owner.Position.Z == spray.Owner.Position.Z)
                    other.Owner.Position += Vector3.Forward * Rng.Range(0.01f, 0.03f);
            }
        }
    }
}
