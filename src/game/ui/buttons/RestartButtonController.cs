/*
 * Keeps at most one type of button look visible, chosen from the run's status, the cost and the
 * player's money. Entering the run, or a change of money during it, picks the look; the finish or
 * CloseButton hides them all. A tap follows the type of the tapped look: free and diamond share
 * one path, which charges the cost and restarts at once, while the rewarded path restarts only
 * after the ad is finished.
 */
namespace StudioTavlo.UI;

/// <summary>The restart button of a run: free, for diamonds, or for an ad when the diamonds don't reach.</summary>
public sealed class RestartButtonController : Component
{
    /// <summary>Hides the button; raised by every restart.</summary>
    public static Action? CloseButton;

    public required IReadOnlyList<RestartUIContent> RestartUIContents { get; init; }

    private static int Cost => RemoteValues.RestartButtonCost;

    protected override void OnCreate()
    {
        foreach (var look in RestartUIContents)
            look.Button.Clicked += () => OnClicked(look);

        CloseButton += CloseRestartButton;
        PrefManager.OnMoneyChanged += OnMoneyChanged;
        GameManager.OnGameStatusInGame += OpenRestartButton;
        GameManager.OnGameStatusFinish += CloseRestartButton;
    }

    /// <summary>
    /// The events are static and outlive this component, so each handler added in OnCreate has to
    /// be taken off here.
    /// </summary>
    protected override void OnDestroy()
    {
        CloseButton -= CloseRestartButton;
        PrefManager.OnMoneyChanged -= OnMoneyChanged;
        GameManager.OnGameStatusInGame -= OpenRestartButton;
        GameManager.OnGameStatusFinish -= CloseRestartButton;
    }

    private static void RestartWithDiamond(string buttonName)
    {
        Report.ButtonTapped(buttonName);
        // Reported before the charge, so the new balance is worked out by hand: 500 with a cost of
        // 200 reports 300.
        Report.Transaction(EventInfoType.diamond, -Cost, PrefManager.GetMoney() - Cost, "restart_button");
        PrefManager.ChangeMoney(-Cost, 1, 0);
        StudioTavlo.LevelManager.Instance.Restart();

        if (!RemoteValues.RestartButtonShowInter)
            return;
        if (RemoteValues.OrvaneIntShowLogicActive)
            AdvertisementManager.Instance.ShowInter2(ADType.RestartButton);
        else
            AdvertisementManager.Instance.ShowInter(ADType.RestartButton, null);
    }

    /// <summary>
    /// The button is disabled while the ad runs, and both outcomes enable it again so that it can
    /// be used in a later run.
    /// </summary>
    private static void RestartWithAd(TavloButton button) =>
        button.ShowRewarded(
            finished: () =>
            {
                Report.ButtonTapped("rw_restart_button");
                button.Interactable = true;
                StudioTavlo.LevelManager.Instance.Restart();
            },
            declined: () => button.Interactable = true,
            starting: () => button.Interactable = false
        );

    private static void OnClicked(RestartUIContent look)
    {
        if (look.RestartType == RestartType.Rewarded)
            RestartWithAd(look.Button);
        else
            RestartWithDiamond(look.RestartType == RestartType.Free ? "restart_free_button" : "restart_diamond_button");
    }

    private void OnMoneyChanged()
    {
        if (GameManager.instance.ActiveStatus == GameStatus.InGame)
            OpenRestartButton();
    }

    private void OpenRestartButton()
    {
        if (!RemoteValues.RestartButtonActive)
            return;

        // With a cost of 200, a balance of 200 gives Diamond and 199 gives Rewarded; a cost of 0
        // is Free whatever the balance.
        SetContent(
            Cost == 0 ? RestartType.Free
            : PrefManager.GetMoney() >= Cost ? RestartType.Diamond
            : RestartType.Rewarded
        );
    }

    private void CloseRestartButton() => SetContent(null);

    private void SetContent(RestartType? restartType)
    {
        // A null type equals no look's type, so it hides them all.
        foreach (var look in RestartUIContents)
        {
            look.Button.Owner.Active = look.RestartType == restartType;
            look.DiamondText?.Text = Cost.ToString();
        }
    }
}
