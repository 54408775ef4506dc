namespace StudioTavlo.UI;

/// <summary>Gives the player a name for others to see, in place of her user id. Her own rows never show it.</summary>
internal sealed class GeneratedName(LeaderboardNamesData names)
{
    private const int TriesPerLaunch = 3;

    private int tries;
    private bool isUnderWay;

    public void SetFakeName()
    {
        if (PrefManager.IsFakeNameGiven || tries == TriesPerLaunch)
            return;

        tries++;
        PrefManager.IsFakeNameGiven = isUnderWay = true;
        var name = names.GetRandomName();
        UIManager.Instance.OnLeaderboardSendChangeNameRequest?.Invoke(
            name,
            (result, response) =>
            {
                isUnderWay = false;
                if (result != ResponseResult.Success || response?.allowed == false)
                    OnRefused(name, result);
            }
        );
    }

    /// <summary>Names her again when the service still shows her id.</summary>
    public void ControlFakeNameStatus()
    {
        if (!isUnderWay && LeaderboardLocalData.currentLbData.playerData?.username == LeaderboardClient.UserId)
            TryAnother();
    }

    private void OnRefused(string name, ResponseResult result)
    {
        Orvane.Event(
            "leaderboard_fake_name_failed",
            PrefManager.GetLevel(),
            Params.New().Set("response_result", result.ToString()).Set("fake_name", name)
        );
        TryAnother();
    }

    private void TryAnother()
    {
        PrefManager.IsFakeNameGiven = false;
        SetFakeName();
    }
}
