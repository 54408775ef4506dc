/*
 * Takes a typed name through three callbacks in turn: an internet check, a name request sent by
 * the leaderboard controller, and a rewarded ad whose callback saves the name. Accept starts the
 * chain, Check and OnAnswer carry it on or stop it, and Rename ends it. They share attempt, which
 * SetUIByValid raises, so a check or answer that carries an older number is dropped. Show has to
 * come first, since the later reports read the source it stores.
 */
namespace StudioTavlo.IdleStory;

/// <summary>Lets the player name the story's heroine, for an ad, once the name filter has allowed the name.</summary>
public sealed class IdleAreaPanelNameChangeView : Component
{
    private const int LongestName = 10;
    private const string Refused = "Invalid name! Please try another one!";
    private const string Offline = "Please check your internet connection and try again!";

    private OpenType source;

    // Counts every return to the input, so that the answer to an abandoned check plays no ad.
    private int attempt;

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
        InputField.Changed += typed => InputField.SetQuietly(TypedName.Tidy(typed, LongestName));
        InputField.Clicked += () => SetUIByValid(true);
        AcceptButton.Clicked += Accept;
        BackButton.Clicked += () =>
        {
            StoryReport.Send("back_tapped", ("came_from", "name_change"));
            Hide();
        };
    }

    private void Accept()
    {
        AcceptButton.Interactable = false;
        // The refusal is written in advance, so a short name and a refused one need no text of
        // their own, and Check replaces it only when offline.
        InvalidNameText.Text = Refused;

        // The field stays open to typing, so from here on only this copy counts.
        var (name, asked) = (InputField.Text, ++attempt);
        StartRoutine(WebConnection.CheckInternetConnection(connected => Check(name, connected, asked)));
    }

    private void Check(string name, bool connected, int asked)
    {
        if (asked != attempt)
            return;

        if (!connected)
        {
            UIManager.Instance.ShowMessage("NO INTERNET CONNECTION!");
            InvalidNameText.Text = Offline;
        }

        // A name below the shortest length is refused here without sending a request.
        if (connected && name.Length >= TypedName.Shortest)
            UIManager.Instance.LeaderboardPanelController.SendCheckNameRequest(
                name,
                (result, answer) =>
                {
                    // Compared again because the player may have returned to the input while the
                    // request was out: if asked is 4 and a tap on the field has made attempt 5,
                    // the answer is ignored.
                    if (asked == attempt)
                        OnAnswer(name, result, answer);
                }
            );
        else
            SetUIByValid(false);
    }

    private void OnAnswer(string name, ResponseResult result, CheckNameResponse? answer)
    {
        // A successful response without an answer counts as a refusal, just like one that does not
        // allow the name.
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
        // Raised for both states, so Hide also cancels a check that is still running.
        attempt++;
        InvalidImage.Active = InvalidNameText.Owner.Active = !valid;
        PenIcon.Active = AcceptButton.Interactable = valid;
    }
}
