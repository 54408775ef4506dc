namespace StudioTavlo.UI;

/// <summary>Pays a level's money and then shows it arriving. The money is saved before any icon moves.</summary>
internal sealed class LevelPayout(IconFlock diamonds, SceneObject start, SceneObject target, Label counter)
{
    private const float Interval = 0.1f;
    private const float LingerSeconds = 1.5f;

    /// <summary>How the main counter is asked to follow the credit.</summary>
    public required (float Time, float Delay) MainCounter { get; init; }

    /// <summary>Runs just before the fly leads on.</summary>
    public Action? Leaving { get; init; }

    public static bool LeadsOn(MoneyFlyRequest request) =>
        request.IncreaseLevelIfCan && !request.IsLevelEndDynamicLeaderboard;

    public IEnumerable<Wait> Steps(MoneyFlyRequest request)
    {
        // A second request in the same frame replaces this one before it has paid. One that clears the money cannot
        // pay twice, and must not wait: its reward is saved as collected in this very frame.
        if (!request.ResetGameWinMoney)
            yield return Wait.NextFrame;

        var before = PrefManager.GetMoney();
        Credit(request);

        var counting = false;
        void StartCounter()
        {
            if (!counting)
                counter.Count(before, PrefManager.GetMoney(), 1);
            counting = true;
        }

        // The counter is this fly's until its first diamond lands.
        if (diamonds.Count > 0)
            Tweens.Kill(counter);
        if (request.IsLevelEndDynamicLeaderboard)
        {
            StartCounter();
            yield break;
        }

        var path = IconFlock.DiamondPath(start.Position, target.Position, RemoteValues.LevelEndDiamondAnimationActive);
        foreach (var wait in diamonds.Fly(path, Interval, StartCounter))
            yield return wait;
        yield return Wait.Seconds(LingerSeconds);

        if (LeadsOn(request))
            LeadOn(request.IsWin);
    }

    private void Credit(MoneyFlyRequest request)
    {
        var change = GameManager.instance.GameWinMoney;
        if (request.ResetGameWinMoney)
            GameManager.instance.GameWinMoney = 0;

        Report.Transaction(
            request.Type,
            change,
            Balance.Add(PrefManager.GetMoney(), change),
            request.Source.ToString()
        );
        PrefManager.ChangeMoney(change, MainCounter.Time, MainCounter.Delay);

        // One that clears the money pays a week's reward rather than the level's.
        if (!request.ResetGameWinMoney)
            UnpaidWin.MoneyPaid();
    }

    private void LeadOn(bool isWin)
    {
        Leaving?.Invoke();
        if (isWin)
            UIManager.Instance.OnCallAfterMoneyFly?.Invoke(true);
        else
            UIManager.Instance.OnRetryButton?.Invoke();
    }
}
