/*
 * Spawns the platform's set of billboards once and decides again at every new level which of them
 * to show. OnCreate checks the remote switch and the no-ads purchase; if either rules billboards
 * out, nothing is spawned and no event is followed. Otherwise LevelManager's event drives the
 * choice per level, and IAPManager's event hides the whole set.
 */
namespace StudioTavlo;

/// <summary>Puts advertising billboards beside the track, up to its finish, for players who have not bought no-ads.</summary>
public sealed class BillboardManager : Component
{
    private const int StatisticsFontSize = 16;

    private BilboardsHolder? holder;

    public required Template<BilboardsHolder> BillboardParentDRD { get; init; }
    public required Template<BilboardsHolder> BillboardParentIOS { get; init; }

    protected override void OnCreate()
    {
        if (!RemoteValues.IsBillboardActive || PrefManager.IsNoADPurchased())
            return;
        Initialize();
        LevelManager.OnLevelCreated += OnLevelCreated;
        IAPManager.OnNoAdsPurchased += NoAdsPurchased;
    }

    /// <summary>
    /// Both events are static and would keep calling this component after its end. Removing a
    /// handler that OnCreate did not add does nothing, so no check is needed.
    /// </summary>
    protected override void OnDestroy()
    {
        LevelManager.OnLevelCreated -= OnLevelCreated;
        IAPManager.OnNoAdsPurchased -= NoAdsPurchased;
    }

    private void Initialize()
    {
        holder = (Services.Device.Platform == DevicePlatform.Android ? BillboardParentDRD : BillboardParentIOS).Spawn(
            Owner
        );
        var textures = holder.Owner.GetAllInChildren<IBillboardTexture>();
        // The start is delayed, and a texture's object may be gone by then, so each is checked at
        // that time and not when the list is made.
        Run.After(1, () => textures.Where(texture => texture.Owner.Exists()).ToList().ForEach(Play));
        if (RemoteValues.IsBillboardS2FActive)
            textures.ForEach(texture => texture.ShrinksToFit = true);
    }

    private static void Play(IBillboardTexture texture)
    {
        texture.PlayDefaultClip();
        TavloLogger.SpecialLog("animatedTexture " + texture.Owner.Parent?.Name, LogEnvironment.Production);
        if (RemoteValues.IsBillboardDebugActive)
            texture.ShowStatistics(StatisticsFontSize);
    }

    /// <summary>
    /// With the finish at Z 100, a billboard at 80 is shown and one at 100 or 120 is hidden. A name
    /// containing "right", in lower case, is hidden wherever it stands. Active is set both ways, so
    /// one hidden in a short level can return in a longer one; without a finish the last choice
    /// stays.
    /// </summary>
    private void OnLevelCreated(int levelId)
    {
        if (holder == null || FinishController.mInstance is not { } finish)
            return;
        foreach (var billboard in holder.Bilboards)
            billboard.Active = billboard.Position.Z < finish.Owner.Position.Z && !billboard.Name.Contains("right");
    }

    /// <summary>
    /// Hides the set without destroying it, so holder stays set and later levels still run through
    /// OnLevelCreated.
    /// </summary>
    private void NoAdsPurchased() => holder?.Owner.Active = false;
}
