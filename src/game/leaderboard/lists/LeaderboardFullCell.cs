/*
 * Draws one row, which SetData turns into a player, a tier's heading or nothing. Lists reuse
 * cells, so SetData sets anew which parts are visible on each call. UpdateRank and SetLocalName
 * later change single parts of a row already set, relying on the playerData and IsMine that
 * SetData stored.
 */
namespace StudioTavlo;

/// <summary>A row of any leaderboard list: a player, or the heading of a tier.</summary>
public sealed class LeaderboardFullCell : Component
{
    public required SceneObject Cell { get; init; }
    public required Picture Background { get; init; }
    public required Label IdLabel { get; init; }

    /// <summary>Other players chose these names, so it must not obey markup.</summary>
    public required Label NameLabel { get; init; }
    public required Label HairScoreLabel { get; init; }
    public required TavloButton ChangeNameButton { get; init; }
    public required Color PlayerColor { get; init; }

    /// <summary>Draws what goes with a row besides its words, given the rank shown and whether it is the player's.</summary>
    public required Action<LeaderboardData, int, bool> Decorate { get; init; }

    public required Picture SpecialCellBg { get; init; }
    public required Picture SpecialTierImage { get; init; }
    public required Label SpecialCellTierNameText { get; init; }

    /// <summary>
    /// Null while the cell is hidden. On a heading it holds the heading's row.
    /// </summary>
    public LeaderboardData? playerData { get; private set; }

    /// <summary>It shows the player's own row.</summary>
    public bool IsMine { get; private set; }

    /// <summary>
    /// The pinned cell passes isMyData as true; other cells recognise the player by the row's own
    /// mark. A null row is never the player's and hides the whole cell.
    /// </summary>
    public void SetData(LeaderboardData? row, bool isMyData, LeaderboardPanelController controller)
    {
        playerData = row;
        IsMine = row is not null && (isMyData || row.is_my_record);
        Owner.Active = row is not null;
        SpecialCellBg.Owner.Active = row is SpecialLeaderboardData;
        Cell.Active = !SpecialCellBg.Owner.Active;

        if (row is SpecialLeaderboardData heading)
            SetSpecialcell(heading.tier, controller.LookOf(heading.tier));
        else if (row is not null)
            SetPlayerCell(row, controller);
    }

    /// <summary>
    /// The newest fetched rank replaces the row's own only on the player's row, with the remote
    /// switch on and the player's data present. The background keeps the colour of the old rank.
    /// </summary>
    public void UpdateRank()
    {
        if (playerData is null)
            return;

        var showsLatest = IsMine && RemoteValues.ShowMiniLeaderboardUpdatedRank;
        ShowRank(((showsLatest ? LeaderboardLocalData.currentLbData.playerData : null) ?? playerData).rank);
    }

    /// <summary>
    /// Call it after SetData, which opens the button again on the player's row.
    /// </summary>
    public void CloseEditButton() => ChangeNameButton.Owner.Active = false;

    protected override void OnCreate()
    {
        ChangeNameButton.Clicked += () => UIManager.Instance.OnLeaderboardNameChangePopupShow?.Invoke();
        LeaderboardLocalData.onNameChanged += SetLocalName;
    }

    private void SetLocalName()
    {
        if (IsMine)
            NameLabel.Text = LeaderboardLocalData.ShownName;
    }

    private void SetPlayerCell(LeaderboardData row, LeaderboardPanelController controller)
    {
        ShowRank(row.rank);
        NameLabel.Text = IsMine ? LeaderboardLocalData.ShownName : row.username;
        HairScoreLabel.Text = row.score.ToString();
        ChangeNameButton.Owner.Active = IsMine;

        // A rank in no tier gives index -1, hence no look and a white background. Otherwise the
        // rank's lowest bit alternates two colours: rank 12 takes the first, 13 the second.
        var look = controller.TierLooks.ElementAtOrDefault(controller.GetTierIndexByPlayerRank(row.rank));
        Background.Color = IsMine ? PlayerColor : look?.tierPlayerCellColors[row.rank & 1] ?? Color.White;
    }

    /// <summary>
    /// Needs playerData and IsMine to be set already, since Decorate receives both.
    /// </summary>
    private void ShowRank(int rank)
    {
        IdLabel.Text = rank.ToString();
        Decorate(playerData!, rank, IsMine);
    }

    private void SetSpecialcell(LeaderboardTier tier, SpecialCellColorInfo look)
    {
        SpecialCellTierNameText.Text = tier.tierName;
        SpecialCellBg.Gradient = look.tierBgColor;
        SpecialCellTierNameText.Style = SpecialCellTierNameText.Style with { OutlineColor = look.tierTextColor };
        SpecialTierImage.Sprite = look.tierSprite;
    }
}
