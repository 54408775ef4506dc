/*
 * Drives the tournament through routines and callbacks. Initialize builds the helpers, subscribes
 * to the UI's events and starts InitializeLeaderboard, which waits for registration, fetches rows,
 * opponents and the week's end, sends owed scores and then looks for a reward. OnFrame updates the
 * countdown and starts that routine anew when a week runs out. At the finish line
 * GetCurrentOpponentData refreshes the opponents that the win panel's short list reads. The
 * screens read the results from LeaderboardLocalData.currentLbData.
 */
namespace StudioTavlo.UI;

/// <summary>
/// Runs the weekly tournament: it keeps the tables fresh, and connects the screens and the level's end to the service.
/// It registers and fetches also while the feature is off.
/// </summary>
public sealed partial class LeaderboardPanelController : TavloPanelController
{
    /// <summary>
    /// Raised by every ShowPanel, so also when the list opens as a popup over the win panel.
    /// </summary>
    public static TavloAction? OnLeaderboardFullScreenOpened;

    /// <summary>The name filter has passed a new name.</summary>
    public static TavloAction? OnLeaderboardNameChanged;

    /// <summary>The level-end list has added this score to the player's row.</summary>
    public static TavloAction<int>? OnPlayerAddedHairScore;

    /// <summary>
    /// Null until Initialize has run; OnFrame and WeekCount read it without a check.
    /// </summary>
    private WeekClock week = null!;
    private readonly LeaderboardClient client = new();
    private ScoreOutbox scores = null!;
    private GeneratedName generatedName = null!;

    /// <summary>
    /// Copied from the week's clock once a frame. It is 0 before the first frame, while no end is
    /// known, and once the end has passed.
    /// </summary>
    public static double TimeRemaining { get; private set; }
    public static bool TimerIsRunning => TimeRemaining > 0;

    public required LeaderboardNamesData FakeNameList { get; init; }

    /// <summary>The number of the running week, from 1.</summary>
    public int WeekCount => WeekClock.WeekOf(week.Now);

    public bool IsCurrentOpponentsDataArrived => client.Opponents.HasArrived;
    public bool IsFetchingTopRows => client.TopRows.IsUnderWay;
    public bool IsFetchingOpponents => client.Opponents.IsUnderWay;

    public override bool IsShowing
    {
        get
        {
            for (var i = 0; i < Panels.Count; i++)
                if (Panels[i].IsRunning)
                    return true;
            return false;
        }
    }

    private static GameStatus Status => GameManager.instance.ActiveStatus;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, 0);
        foreach (var panel in Panels.Skip(1))
            panel.Initialize(uiManager, this);

        week = new();
        generatedName = new(FakeNameList);
        // The callback binds to the generatedName instance at this point, so that must be created
        // first.
        scores = new(registered: generatedName.SetFakeName);
        LeaderboardLocalData.currentLbData = new([], [], 0);
        SetTierInfos();
        Listen();

        SendLeaderboardResetTimeRequest();
        // A score of 0 registers the player, because the outbox sets the flag when the first score
        // is accepted. If this one fails, a later accepted score does the same, and
        // InitializeLeaderboard goes on from its wait.
        if (!PrefManager.IsLeaderboardRegistered)
            scores.SendScoreRequest(0);
        if (RemoteValues.LeaderboardActive)
            AnalyticsManager.Instance.SendLeaderboardId(PrefManager.GetLevel(), PrefManager.LeaderboardId);
        StartRoutine(InitializeLeaderboard());
    }

    public override void ShowPanel(OpenType openingSource)
    {
        ((LeaderboardPanel)ActivePanel).SetLeaderboardType(
            Status == GameStatus.GameEndPanel ? LeaderboardType.Popup : LeaderboardType.Fullscreen
        );
        base.ShowPanel(OpenType.self_open);
        UIManager.OnCloseMoneyView?.Invoke();
        OnLeaderboardFullScreenOpened?.Invoke();
    }

    /// <summary>Asks the publisher whether other players may see this name.</summary>
    public void SendCheckNameRequest(string name, Action<ResponseResult, CheckNameResponse?> answered) =>
        LeaderboardClient.SendCheckNameRequest(name, answered);

    protected override void OnFrame()
    {
        TimeRemaining = week.SecondsLeft;
        // The "or" belongs to the pattern, so the end must be unanswered in both states. A week
        // that runs out during a level waits until the player is back on the main panel or in the
        // shop.
        if (week.IsEndUnanswered && Status is GameStatus.MainPanel or GameStatus.Shop)
            TimeEnded();
        if (IsRewardWaiting && UIManager.IsStartScreenClear)
            ShowResults();
    }

    /// <summary>
    /// Keeps the id before the current one. With 7 stored and 8 from remote, previous becomes 7 and
    /// current 8; later calls with 8 leave both alone. On the very first call both get the same id.
    /// </summary>
    private static void CheckLeaderboardId()
    {
        var id = RemoteValues.LeaderboardId;
        if (!PrefManager.IsLeaderboardIdTaken)
            (PrefManager.IsLeaderboardIdTaken, PrefManager.PreviousLeaderboardId) = (true, id);
        else if (PrefManager.LeaderboardId != id)
            PrefManager.PreviousLeaderboardId = PrefManager.LeaderboardId;
        PrefManager.LeaderboardId = id;
    }

    private static void ReportPosition()
    {
        if (RemoteValues.LeaderboardActive && LeaderboardLocalData.currentLbData.playerData is { } player)
            AnalyticsManager.Instance.SendLeaderboardPosition(PrefManager.GetLevel(), player.rank, player.score);
    }

    private void Listen()
    {
        UIManager.OnLeaderboardSendCurrentOpponentsRequest += client.SendCurrentOpponentsRequest;
        UIManager.OnLeaderboardSendScoreRequest += (score, _) => scores.SendScoreRequest(score);
        UIManager.OnLeaderboardSendChangeNameRequest += LeaderboardClient.SendChangeNameRequest;
        UIManager.OnLeaderboardCheckLeaderboardReward += CheckLeaderboardReward;
        UIManager.OnLeaderboardDisplayTime += TavloTime.Instance.DisplayTime;
        UIManager.OnLeaderboardResetTime += ResetTime;
        UIManager.OnLeaderboardTestRewardFlow += TestRewardFlow;
        UIManager.OnLeaderboardSetTierInfos += SetTierInfos;
        UIManager.OnGetCurrentLeaderboardData += GetCurrentLeaderboardData;
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    /// <summary>Fetches everything anew: at start-up, and when a week ends.</summary>
    private IEnumerable<Wait> InitializeLeaderboard()
    {
        while (!PrefManager.IsLeaderboardRegistered)
            yield return Wait.NextFrame;

        CheckLeaderboardId();
        FetchTopRows();
        client.SendCurrentOpponentsRequest();
        SendLeaderboardResetTimeRequest();
        scores.CheckOfflineScores();

        // There is no time limit: until both answers are in, neither the reward check nor the
        // report runs.
        yield return Wait.Until(() => client.TopRows.HasArrived && client.Opponents.HasArrived);
        ControlPreviousLeaderboardReward(isLevelEnd: false);
        ReportPosition();
    }

    /// <summary>
    /// The answer is the moment of the week's end in Unix seconds, not a duration: 86400 means one
    /// day after the epoch. SetRemainingTime works out the seconds left from it.
    /// </summary>
    private void SendLeaderboardResetTimeRequest()
    {
        week.Synchronise();
        LeaderboardClient.FetchResetTime(resetTime =>
        {
            LeaderboardLocalData.currentLbData.lbResetTime = resetTime;
            week.SetRemainingTime(resetTime);
            StartCountingRewards(resetTime);
        });
    }

    private void FetchTopRows(Action? arrived = null) =>
        client.FetchTopRows(() =>
        {
            generatedName.ControlFakeNameStatus();
            arrived?.Invoke();
        });

    private void GetCurrentLeaderboardData(Action arrived)
    {
        week.Synchronise();
        FetchTopRows(arrived);
    }

    private void OnPlayerTouchedFinish(Collider finish)
    {
        if (RemoteValues.LeaderboardActive)
            StartRoutine(GetCurrentOpponentData());
    }

    private IEnumerable<Wait> GetCurrentOpponentData()
    {
        client.SendCurrentOpponentsRequest();
        week.Synchronise();
        // Waits for the request to end, not for data, so a request that brings none ends the
        // routine below instead of holding it.
        yield return Wait.Until(() => !IsFetchingOpponents);
        if (!IsCurrentOpponentsDataArrived)
            yield break;

        CheckLeaderboardReward(isLevelEnd: true);
        ReportPosition();
    }

    private void TimeEnded()
    {
        // Must come before the connection check, whose answer may take frames; otherwise OnFrame
        // would start another check on each of them. Offline, this end stays answered and only the
        // button's text is reset.
        week.AnswerEnd();
        StartRoutine(
            WebConnection.CheckInternetConnection(isConnected =>
            {
                if (isConnected)
                    StartRoutine(InitializeLeaderboard());
                else
                    UIManager.OnLeaderboardButtonResetText?.Invoke();
            })
        );
    }
}
