/*
 * Moves bars between an idle and a running list. Creation fills the idle list, ActivateBooster
 * takes a bar of the wanted type from it, and each frame of play ticks the running bars and
 * returns those that have run out. Reaching the finish returns them all. Since a type that already
 * runs is only refilled, there is at most one running entry for each type.
 */
namespace StudioTavlo.BoosterSystem;

/// <summary>Runs the boosters that have been picked up, and tells the game when one starts or ends.</summary>
public sealed class BoosterManager : Component
{
    private const int BarsOfEachKind = 2;

    public static BoosterManager? instance;

    /// <summary>Raised when a booster starts or ends, and not when it is refilled.</summary>
    public static Action<BoosterType, bool>? OnBoosterActivenessChanged;

    public static TavloAction<BoosterType>? OnBoosterUpgraded;

    /// <summary>One for each kind of booster.</summary>
    public required IReadOnlyList<Template<BoosterUI>> BarTemplates { get; init; }

    public required SceneObject BoosterUIParent { get; init; }
    public List<ActiveBooster> ActiveBoosters { get; } = [];
    private List<BoosterUI> DeactiveBoosters { get; } = [];

    public bool IsBoosterExist(BoosterType type, PlayerController player) => Running(type)?.Player == player;

    public bool IsAnyBoosterExist(BoosterType type) => Running(type) is not null;

    public void ActivateBooster(BoosterType type, PlayerController player)
    {
        // The entry keeps the player who started it, even when another one picks up the refill,
        // and neither event nor analytics is sent.
        if (Running(type) is { } running)
        {
            running.UI.FillTime();
            return;
        }
        if (DeactiveBoosters.Find(idle => idle.BoosterType == type) is not { } bar)
            return;

        // Reads the duration afresh, so an upgrade bought since the bar was last used counts.
        bar.ResetUI();
        DeactiveBoosters.Remove(bar);
        ActiveBoosters.Add(new(bar, player, type));
        OnBoosterActivenessChanged?.Invoke(type, true);
        bar.Owner.Active = true;
        AnalyticsManager.Instance.SendBoosterActivated(PrefManager.GetLevel(), type.ToString().ToLowerInvariant());
    }

    public void DeactivateBooster(ActiveBooster activeBooster)
    {
        activeBooster.UI.ResetUI();
        DeactiveBoosters.Add(activeBooster.UI);
        ActiveBoosters.Remove(activeBooster);
        OnBoosterActivenessChanged?.Invoke(activeBooster.BoosterType, false);
    }

    public void DeactivateAllBoosters()
    {
        while (ActiveBoosters.Count > 0)
            DeactivateBooster(ActiveBoosters[^1]);
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var template in BarTemplates)
        {
            for (var i = 0; i < BarsOfEachKind; i++)
                DeactiveBoosters.Add(template.Spawn(BoosterUIParent));
        }
        DeactiveBoosters.ForEach(bar => bar.ResetUI());
        // The event is static and would go on calling a destroyed manager, hence the matching
        // removal in OnDestroy.
        PlayerController.OnPlayerTouchedFinish += EndAtFinish;
    }

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= EndAtFinish;

    protected override void OnFrame()
    {
        // Outside play the bars are not ticked, so a booster keeps its remaining seconds.
        if (ActiveBoosters.Count == 0 || GameManager.instance.ActiveStatus != GameStatus.InGame)
            return;

        // Runs backwards because DeactivateBooster removes from this list: when entry 1 of 2 ends,
        // entry 0 keeps its index and is still visited.
        for (var i = ActiveBoosters.Count - 1; i >= 0; i--)
        {
            var booster = ActiveBoosters[i];
            booster.UI.Tick();
            if (booster.UI.IsBoosterOver)
                DeactivateBooster(booster);
        }
    }

    private void EndAtFinish(Collider _) => DeactivateAllBoosters();

    private ActiveBooster? Running(BoosterType type)
    {
        foreach (var booster in ActiveBoosters)
        {
            if (booster.BoosterType == type)
                return booster;
        }
        return null;
    }
}
