/*
 * Fills the tier table on each showing, spawning cells as they are first needed and reusing them
 * later. It also records in the preferences that the table has been seen.
 */
namespace StudioTavlo.UI;

/// <summary>The table of what each tier pays.</summary>
public sealed class LeaderboardTierInfoPopupPanel : LeaderboardScreen
{
    private readonly List<LeaderboardInfoTierCell> gridCells = [];

    public required SceneObject GridParent { get; init; }
    public required Template<LeaderboardInfoTierCell> TierCellPrefab { get; init; }
    public required TavloButton CloseButton { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        CloseButton.Clicked += Hide;
        uiManager.OnLeaderboardTierInfoPopupShow += Show;
    }

    protected override void OnShown()
    {
        base.OnShown();

        // The last tier is only a consolation.
        foreach (var tier in Leaderboard.TierInfos.SkipLast(1))
        {
            // True while the table is first built, when the cell for this index does not exist
            // yet. It relies on the tiers coming in index order from 0; a gap would make the
            // lookup below run out of range.
            if (tier.ind == gridCells.Count)
                gridCells.Add(TierCellPrefab.Spawn(GridParent));
            gridCells[tier.ind].SetCell(tier, Leaderboard.LookOf(tier));
        }
        PrefManager.IsTierInfoOpened = true;
    }
}
