/*
 * Takes a typed name through three steps: Submit tests the connection and the length, Check asks
 * the name filter, and Done sends the change once the name is allowed. OpenButton shows one of
 * four buttons, and the visible one marks the step. BackToInput starts over and raises attempt,
 * which the checks compare with the number they captured. The answer to Done is handled even if
 * the panel has been closed since.
 */
namespace StudioTavlo.UI;

/// <summary>Has a name checked, then changes to it. The first change is free; later ones cost diamonds.</summary>
public sealed class LeaderboardNameChangePopupPanel : LeaderboardScreen
{
    private const float UnaffordableAlpha = 0.3f;

    private string allowedName = "";
    /// <summary>
    /// True from Done until its answer. OpenButton reads it, so a button opened in between stays
    /// disabled, even after the panel was closed and reopened.
    /// </summary>
    private bool isChanging;

    // Counts every return to the input, so that the answer to an abandoned check is ignored.
    private int attempt;

    public required TextField InputField { get; init; }
    public required SceneObject RejectedImage { get; init; }
    public required SceneObject AcceptedImage { get; init; }
    public required SceneObject InvalidNameText { get; init; }
    public required TavloButton EnterButton { get; init; }
    public required TavloButton CreateDiamondButton { get; init; }
    public required WidgetGroup DiamondButtonGroup { get; init; }
    public required Label PriceText { get; init; }
    public required TavloButton RetryButton { get; init; }
    public required TavloButton DoneButton { get; init; }
    public required TavloButton ExitButton { get; init; }

    private static int Price => PrefManager.IsNameChangedEver ? RemoteValues.NameChangePrice : 0;

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // Runs on each change of the text: "a^b" becomes "ab" because the symbol is dropped, while
        // "ab c" becomes "ab" because the space ends the name.
        InputField.Changed += text => InputField.SetQuietly(TypedName.Tidy(text));
        InputField.Clicked += Edit;
        EnterButton.Clicked += () => Submit(EnterButton);
        CreateDiamondButton.Clicked += () => Submit(CreateDiamondButton);
        RetryButton.Clicked += BackToInput;
        DoneButton.Clicked += Done;
        ExitButton.Clicked += Hide;
        uiManager.OnLeaderboardNameChangePopupShow += Show;
    }

    protected override void OnShown()
    {
        base.OnShown();
        InputField.Text = allowedName = "";
        BackToInput();
    }

    private static void ReportEdit(string operation) =>
        AnalyticsManager.Instance.SendLeaderboardNameEdit(PrefManager.GetLevel(), operation);

    private void OpenButton(TavloButton button)
    {
        foreach (var other in (TavloButton[])[EnterButton, CreateDiamondButton, RetryButton, DoneButton])
            other.Owner.Active = other == button;
        button.Interactable = !isChanging;
    }

    private void BackToInput()
    {
        attempt++;
        AcceptedImage.Active = RejectedImage.Active = InvalidNameText.Active = false;
        OpenButton(PrefManager.IsNameChangedEver ? CreateDiamondButton : EnterButton);
        PriceText.Text = Price.ToString();
        // A price of 0 passes with an empty purse. At a price of 50, a player with 30 sees the
        // group faded and disabled.
        DiamondButtonGroup.Interactable = PrefManager.GetMoney() >= Price;
        DiamondButtonGroup.Alpha = DiamondButtonGroup.Interactable ? 1 : UnaffordableAlpha;
    }

    private void Edit()
    {
        BackToInput();
        InputField.Focus();
        Report.ButtonTapped("name_edit_button");
    }

    private void SetUiByValid(bool valid)
    {
        AcceptedImage.Active = valid;
        RejectedImage.Active = InvalidNameText.Active = !valid;
        OpenButton(valid ? DoneButton : RetryButton);
    }

    private void ShowNoConnection()
    {
        UIManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
        BackToInput();
    }

    private void Submit(TavloButton button)
    {
        button.Interactable = false;
        InputField.Unfocus();
        // Both are captured at the tap, because the field and the counter may change before the
        // connection check answers.
        var (name, asked) = (InputField.Text, attempt);
        StartRoutine(
            WebConnection.CheckInternetConnection(isConnected =>
            {
                if (asked != attempt)
                    return;
                // The connection is judged before the length, so a two-letter name typed offline
                // brings the notice and not a rejection.
                if (!isConnected)
                    ShowNoConnection();
                else if (name.Length < TypedName.Shortest)
                    SetUiByValid(false);
                else
                    Check(name, isPaid: button == CreateDiamondButton);
            })
        );
    }

    private void Check(string name, bool isPaid)
    {
        if (isPaid)
            ReportEdit("diamond_button");

        var asked = attempt;
        Leaderboard.SendCheckNameRequest(
            name,
            (result, response) =>
            {
                // Closing the panel does not raise attempt, so IsRunning is tested as well.
                if (asked == attempt && IsRunning)
                    OnChecked(name, result, response);
            }
        );
    }

    private void OnChecked(string name, ResponseResult result, CheckNameResponse? response)
    {
        // These two results say nothing about the name, so the player returns to the input. What
        // is neither this nor a success with allowed set to true ends in Refuse, a null response
        // included.
        if (result is ResponseResult.InternalServerError or ResponseResult.NotFound)
        {
            ShowNoConnection();
        }
        else if (result == ResponseResult.Success && response is { allowed: true })
        {
            allowedName = name;
            SetUiByValid(true);
            LeaderboardPanelController.OnLeaderboardNameChanged?.Invoke();
        }
        else
        {
            if (result == ResponseResult.BadRequest)
                TavloLogger.WarningLog("Username cannot be used", LogEnvironment.Development);
            Refuse();
        }
    }

    private void Refuse()
    {
        ReportEdit("failed");
        SetUiByValid(false);
    }

    private void Done()
    {
        // Copied because OnShown clears allowedName if the panel is reopened before the answer.
        var name = allowedName;
        (isChanging, DoneButton.Interactable) = (true, false);
        UIManager.OnLeaderboardSendChangeNameRequest?.Invoke(
            name,
            (result, response) =>
            {
                // Cleared first, since Refuse and ShowNoConnection go through OpenButton, which
                // would otherwise disable the button they open.
                isChanging = false;
                // The comparison with false matches an explicit refusal; a success with a null
                // response is adopted.
                if (result == ResponseResult.BadRequest || response?.allowed == false)
                    Refuse();
                else if (result == ResponseResult.Success)
                    Adopt(name);
                else
                    ShowNoConnection();
            }
        );
    }

    /// <summary>
    /// The charge falls due on success and is capped at the balance: with a price of 50 and 30
    /// left, 30 is taken and the balance stops at 0.
    /// </summary>
    private void Adopt(string name)
    {
        // She may have closed this panel and gone shopping while the answer was on its way.
        if (Price > 0)
            PrefManager.ChangeMoney(-Math.Min(Price, PrefManager.GetMoney()));
        LeaderboardLocalData.username = name;
        // Set after the charge, because Price reads it: turned on earlier, the free first change
        // would cost NameChangePrice.
        PrefManager.IsNameChangedEver = true;
        Hide();
        ReportEdit("success");
    }
}
