namespace StudioTavlo.UI;

/// <summary>A week's top rows under their tiers' headings, with the player's own pinned below until it is in view.</summary>
public sealed class LeaderboardList : Component, IListSource
{
    public const float CellViewSize = 116.7802f;

    private List<LeaderboardData> playerDatas = [];
    private LeaderboardPanelController controller = null!;
    private LeaderboardType type;
    private int playerIndex;

    public required RecyclingList Scroller { get; init; }
    public required Template<LeaderboardFullCell> CellPrefab { get; init; }

    /// <summary>Lies over the list's last line.</summary>
    public required LeaderboardFullCell PlayerCell { get; init; }
    public required Label TournamentNameText { get; init; }
    public required Label WeekCountText { get; init; }
    public required SceneObject Loading { get; init; }
    public required SceneObject NoConnection { get; init; }

    /// <summary>Empties the list, and fills it once its rows are there.</summary>
    public void Open(LeaderboardType type, LeaderboardPanelController controller)
    {
        (this.type, this.controller) = (type, controller);
        TournamentNameText.Text = LeaderboardTexts.TournamentName;
        WeekCountText.Text = LeaderboardTexts.Week(controller.WeekCount).ToUpperInvariant();
        Fill(null);

        if (type == LeaderboardType.EndResult)
            Fill(LeaderboardLocalData.previousLbData);
        else
            StartRoutine(FetchRunningWeek());
    }

    public int GetNumberOfCells() => playerDatas.Count;

    public float GetCellViewSize(int dataIndex) => CellViewSize;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(CellPrefab);
        cell.Owner.Name = $"Cell {dataIndex}";
        SetCell(cell, playerDatas[dataIndex], isMyData: false);
        return cell;
    }

    protected override void OnCreate() => Scroller.Scrolled += PinPlayerCell;

    private IEnumerable<Wait> FetchRunningWeek()
    {
        UIManager.Instance.OnGetCurrentLeaderboardData?.Invoke(ShowRunningWeek);
        yield return Wait.Until(() => !controller.IsFetchingTopRows);
        if (Loading.Active)
            (Loading.Active, NoConnection.Active) = (false, true);
    }

    private void ShowRunningWeek()
    {
        // The answer may come after the list was closed, or opened anew for the results.
        if (!IsRunning || type == LeaderboardType.EndResult)
            return;

        if (type == LeaderboardType.Fullscreen && !PrefManager.IsTierInfoOpened)
            UIManager.Instance.OnLeaderboardTierInfoPopupShow?.Invoke();
        Fill(LeaderboardLocalData.currentLbData);
    }

    private void Fill(LocalLbData? week)
    {
        (Loading.Active, NoConnection.Active) = (week is null, false);
        playerDatas = [.. week?.playersDatas ?? []];
        AddSpecialData();
        playerIndex = playerDatas.FindIndex(row => row.is_my_record);
        SetCell(PlayerCell, week?.playerData, isMyData: true);

        // A row that stays pinned for good must not cover the last of the others.
        var isPinnedForGood = playerIndex < 0 && week?.playerData is not null;
        Scroller.Widget.Height = Scroller.Owner.Parent!.Require<Widget>().Height - (isPinnedForGood ? CellViewSize : 0);
        Scroller.Source = this;
        Scroller.Reload();
        PinPlayerCell();
    }

    // From the last tier to the first, so that the earlier places stay where they are.
    private void AddSpecialData()
    {
        var rows = playerDatas.Count;
        foreach (var tier in controller.TierInfos.Reverse().Where(tier => tier.downLimit > 0 && tier.downLimit <= rows))
            playerDatas.Insert(tier.downLimit - 1, new SpecialLeaderboardData(tier));
    }

    private void SetCell(LeaderboardFullCell cell, LeaderboardData? row, bool isMyData)
    {
        cell.SetData(row, isMyData, controller);
        if (type != LeaderboardType.Fullscreen)
            cell.CloseEditButton();
    }

    private void PinPlayerCell()
    {
        var isBelow = (playerIndex + 1) * CellViewSize > Scroller.Offset + Scroller.Widget.Height + 1;
        PlayerCell.Owner.Active = PlayerCell.playerData is not null && (playerIndex < 0 || isBelow);
    }
}
