using System.Globalization;

namespace StudioTavlo.IdleStory;

/// <summary>Lets the player name the story's heroine, for an ad, once the name filter has allowed the name.</summary>
public sealed class IdleAreaPanelNameChangeView : Component
{
    private const int ShortestName = 3;
    private const int LongestName = 10;
    private const string Refused = "Invalid name! Please try another one!";
    private const string Offline = "Please check your internet connection and try again!";

    private OpenType source;

    public required TextField InputField { get; init; }
    public required TavloButton AcceptButton { get; init; }
    public required Button BackButton { get; init; }
    public required Label InvalidNameText { get; init; }
    public required SceneObject InvalidImage { get; init; }
    public required SceneObject PenIcon { get; init; }

    public void Show(OpenType source)
    {
        this.source = source;
        StoryReport.Send("name_tapped", ("open_type", source.ToString()));
        Owner.Active = true;
        IdleAreaPrefManager.SetIdleAreaNameChangeEntry(true);
    }

    public void Hide()
    {
        Owner.Active = false;
        SetUIByValid(true);
    }

    protected override void OnCreate()
    {
        SetUIByValid(true);
        InputField.Changed += typed => InputField.SetQuietly(Tidy(typed));
        InputField.Clicked += () => SetUIByValid(true);
        AcceptButton.Clicked += Accept;
        BackButton.Clicked += () =>
        {
            StoryReport.Send("back_tapped", ("came_from", "name_change"));
            Hide();
        };
    }

    /// <summary>Symbols and accents are never typed; any other stray character ends the name.</summary>
    private static string Tidy(string typed) =>
        string.Concat(typed.Where(letter => !IsSymbol(letter)).TakeWhile(char.IsAsciiLetterOrDigit).Take(LongestName));

    private static bool IsSymbol(char letter) =>
        char.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Surrogate
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol;

    private void Accept()
    {
        AcceptButton.Interactable = false;
        InvalidNameText.Text = Refused;

        // The field stays open to typing, so from here on only this copy counts.
        var name = InputField.Text;
        StartRoutine(WebConnection.CheckInternetConnection(connected => Check(name, connected)));
    }

    private void Check(string name, bool connected)
    {
        if (!connected)
        {
            UIManager.Instance.ShowMessage("NO INTERNET CONNECTION!");
            InvalidNameText.Text = Offline;
        }

        if (connected && name.Length >= ShortestName)
            UIManager.Instance.LeaderboardPanelController.SendCheckNameRequest(
                name,
                (result, answer) => OnAnswer(name, result, answer)
            );
        else
            SetUIByValid(false);
    }

    private void OnAnswer(string name, ResponseResult result, CheckNameResponse? answer)
    {
        if (!IsRunning)
            return;
        if (result == ResponseResult.Success && answer is { allowed: true })
        {
            StoryReport.RewardedTap(AcceptButton.EventName, ("open_type", source.ToString()));
            AcceptButton.ShowRewarded(() => Rename(name));
            SetUIByValid(true);
        }
        else if (result is ResponseResult.Success or ResponseResult.BadRequest or ResponseResult.Fail)
        {
            if (result == ResponseResult.BadRequest)
                TavloLogger.WarningLog("Story player name cannot be used", LogEnvironment.Development);
            StoryReport.Send("name_change_failed");
            SetUIByValid(false);
        }
    }

    private void Rename(string name)
    {
        IdleAreaPrefManager.SetStoryName(name);
        IdleAreaController.OnIdleAreaStoryNameChanged?.Invoke(name);
        InputField.Text = "";
        Hide();
    }

    private void SetUIByValid(bool valid)
    {
        InvalidImage.Active = InvalidNameText.Owner.Active = !valid;
        PenIcon.Active = AcceptButton.Interactable = valid;
    }
}
