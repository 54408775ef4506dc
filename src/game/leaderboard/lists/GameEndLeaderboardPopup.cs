/*
 * Shows the fetched opponents in a fixed set of cells and animates the player's climb. SetData
 * checks the connection, then fills the cells from the shared opponents or requests them through
 * WaitLeaderboardData. AddHairScoreToPlayer may be called before the rows are there: AddScore
 * waits for isCellsFilled, counts the score up and ends in OrderCells, which swaps ranks, slides
 * the cells and asks for the latest rank. Initialize must come first, since it records the slots.
 */
namespace StudioTavlo;

/// <summary>The win panel's short list of the rows around the player, in which her own climbs by the level's score.</summary>
public sealed class GameEndLeaderboardPopup : Component
{
    private const float HairFlySeconds = 1;
    private const float CountSeconds = 1;
    private const float MoveSeconds = 0.4f;

    /// <summary>
    /// In the order now shown, which OrderCells changes, while slots stays fixed: the cell at place
    /// i belongs at slots[i].
    /// </summary>
    private List<LeaderboardFullCell> cells = [];
    private Vector2[] slots = [];
    private Routine? addScoreRoutine;
    private bool isCellsFilled;

    // Rows asked for after a score was sent already hold it.
    private int rowsRequestedAtFrame;

    /// <summary>From top to bottom. Where they first stand are the slots that they change between.</summary>
    public required IReadOnlyList<LeaderboardFullCell> Cells { get; init; }
    public required SceneObject LoadingObject { get; init; }
    public required SceneObject NoConnectionObject { get; init; }
    public required TavloButton RetryConnectionButton { get; init; }
    public required TavloButton OpenLeaderboardPopupButton { get; init; }

    private static UIManager UI => UIManager.Instance;
    private static LeaderboardPanelController Leaderboard => UI.LeaderboardPanelController;
    private static List<LeaderboardData> Opponents => LeaderboardLocalData.currentLbData.opponentsDatas;

    /// <summary>
    /// Call it once, while the cells still stand where the layout put them. After a reorder the
    /// recorded slots would be out of order, and a second call would double the click handlers.
    /// </summary>
    public void Initialize()
    {
        cells = [.. Cells];
        slots = [.. cells.Select(cell => WidgetOf(cell).AnchoredPosition)];
        RetryConnectionButton.Clicked += OnRetryConnectionButtonClicked;
        OpenLeaderboardPopupButton.Clicked += OnOpenLeaderboardPopupButtonClicked;
    }

    /// <summary>Shows the rows that were fetched at the finish line, or fetches them now.</summary>
    public void SetData(bool orderCells = false)
    {
        // Frame 0 marks the rows as older than any score sent later, so AddScore adds the score to
        // them. WaitLeaderboardData overwrites it when it asks for new rows.
        rowsRequestedAtFrame = 0;
        ShowLoading();
        StartRoutine(
            WebConnection.CheckInternetConnection(isConnected =>
            {
                if (!isConnected)
                    ShowNoConnection();
                else if (Leaderboard.IsCurrentOpponentsDataArrived && Opponents.Count > 0)
                    FillCells(orderCells);
                else
                    StartRoutine(WaitLeaderboardData());
            })
        );
    }

    public void AddHairScoreToPlayer(int addScore)
    {
        // Taken before the connection check, which may last several frames. With a score from
        // frame 900, rows requested at 905 and an answer at 910, the rows count as newer and hold
        // the score; a frame taken in the callback would add it twice.
        var sentAtFrame = Clock.Frame;
        StartRoutine(
            WebConnection.CheckInternetConnection(isConnected =>
            {
                if (!isConnected)
                    return;
                addScoreRoutine?.Stop();
                addScoreRoutine = StartRoutine(AddScore(addScore, sentAtFrame));
            })
        );
    }

    /// <summary>
    /// With the flag cleared, a later AddScore waits until FillCells has drawn rows again.
    /// FillCells also puts back the cells whose slide was cut short.
    /// </summary>
    protected override void OnDisable()
    {
        isCellsFilled = false;
        foreach (var cell in cells)
        {
            Tweens.Kill(cell.HairScoreLabel);
            Tweens.Kill(WidgetOf(cell));
        }
    }

    private static Widget WidgetOf(LeaderboardFullCell cell) => cell.Owner.Require<Widget>();

    private void ShowLoading() => ShowInPlaceOfRows(LoadingObject);

    private void ShowNoConnection() => ShowInPlaceOfRows(NoConnectionObject);

    /// <summary>
    /// Null means that rows follow: it hides both notices and sets the flag that AddScore waits
    /// for, so the caller must fill the cells in the same call. Either way the cells are emptied
    /// first.
    /// </summary>
    private void ShowInPlaceOfRows(SceneObject? notice)
    {
        isCellsFilled = notice is null;
        LoadingObject.Active = notice == LoadingObject;
        NoConnectionObject.Active = notice == NoConnectionObject;
        OpenLeaderboardPopupButton.Owner.Active = !NoConnectionObject.Active;
        foreach (var cell in cells)
            cell.SetData(null, false, Leaderboard);
    }

    private IEnumerable<Wait> WaitLeaderboardData()
    {
        ShowLoading();
        rowsRequestedAtFrame = Clock.Frame;
        UI.OnLeaderboardSendCurrentOpponentsRequest?.Invoke();
        yield return Wait.Until(() => !Leaderboard.IsFetchingOpponents);
        if (!Leaderboard.IsCurrentOpponentsDataArrived)
        {
            ShowNoConnection();
            yield break;
        }

        // The request has succeeded but the shared list may still be empty, and FillCells would
        // then show nothing.
        while (Opponents.Count == 0)
            yield return Wait.NextFrame;
        FillCells(orderCells: false);
    }

    /// <summary>
    /// Rows go to cells by place. With five cells and three rows, the last two get null and hide.
    /// The edit button is closed after SetData, which opens it on the player's own row.
    /// </summary>
    private void FillCells(bool orderCells)
    {
        ShowInPlaceOfRows(null);
        foreach (var (place, cell) in cells.Index())
        {
            cell.SetData(Opponents.ElementAtOrDefault(place), false, Leaderboard);
            cell.CloseEditButton();
            WidgetOf(cell).AnchoredPosition = slots[place];
        }
        if (orderCells)
            OrderCells();
    }

    private IEnumerable<Wait> AddScore(int addScore, int sentAtFrame)
    {
        while (!isCellsFilled)
            yield return Wait.NextFrame;

        if (cells.Find(cell => cell.IsMine) is not { playerData: { } row } mine)
        {
            TavloLogger.Log("Player not in the data", LogEnvironment.Development);
            yield break;
        }

        // The hair would fly over a screen that covers these rows.
        if (!Leaderboard.IsShowing)
            UI.OnMoneyParticleFlyHairFly?.Invoke(mine.HairScoreLabel.Owner.Parent!);
        yield return Wait.Seconds(HairFlySeconds);

        LeaderboardPanelController.OnPlayerAddedHairScore?.Invoke(addScore);
        // The row is the same object as in the shared opponents list, so the new score shows there
        // too. If the rows already hold the score, the label counts from the total to itself, and
        // OrderCells still follows.
        var before = row.score;
        if (rowsRequestedAtFrame < sentAtFrame)
            row.score = Balance.Add(row.score, addScore);
        mine.HairScoreLabel.Count(before, row.score, CountSeconds).Then(OrderCells);
    }

    /// <summary>
    /// Scores 500, 400, 300, 450 with ranks 11 to 14 become 500, 450, 400, 300: the last row passes
    /// 300, then 400, and takes rank 12, while each row it passes drops by one. Equal scores do not
    /// swap. The ranks change in the shared rows as well.
    /// </summary>
    private void OrderCells()
    {
        // One pass from the bottom carries a row whose score grew past everyone it overtook.
        for (var i = cells.Count - 2; i >= 0; i--)
        {
            if (
                cells[i].playerData is not { } above
                || cells[i + 1].playerData is not { } below
                || above.score >= below.score
            )
                continue;
            (above.rank, below.rank) = (below.rank, above.rank);
            (cells[i], cells[i + 1]) = (cells[i + 1], cells[i]);
        }

        // Cells without a row sort last, so they take the lowest slots.
        cells = [.. cells.OrderBy(cell => cell.playerData?.rank ?? int.MaxValue)];
        foreach (var (place, cell) in cells.Index())
        {
            WidgetOf(cell).SlideTo(slots[place], MoveSeconds);
            cell.UpdateRank();
            if (cell.IsMine)
                cell.Owner.SiblingIndex = cells.Count - 1;
        }
        StartRoutine(RefreshPlayerRank());
    }

    /// <summary>
    /// Only the rank on the player's row is drawn again; the order and the other rows stay as they
    /// are.
    /// </summary>
    private IEnumerable<Wait> RefreshPlayerRank()
    {
        UI.OnLeaderboardSendCurrentOpponentsRequest?.Invoke();
        yield return Wait.Until(() => Leaderboard.IsCurrentOpponentsDataArrived);
        cells.Find(cell => cell.IsMine)?.UpdateRank();
    }

    /// <summary>
    /// Skips the connection check: if the request brings no data, WaitLeaderboardData shows the
    /// notice again.
    /// </summary>
    private void OnRetryConnectionButtonClicked() => StartRoutine(WaitLeaderboardData());

    private void OnOpenLeaderboardPopupButtonClicked() =>
        StartRoutine(WebConnection.CheckInternetConnection(OpenWholeList));

    private void OpenWholeList(bool isConnected)
    {
        if (!isConnected)
        {
            ShowNoConnection();
            return;
        }

        UI.OnLeaderboardPopupShow?.Invoke(LeaderboardRewardCollectSource.Level_end, LeaderboardType.Popup);
        LeaderboardCharacterUpdater.OnHideCharacter?.Invoke();
        Report.ButtonTapped("mini_leaderboard");
    }
}
