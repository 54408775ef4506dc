/*
 * Unlocks the reward item when the panel is shown and dresses a showroom character in it, while
 * the shop button opens the shop at the same item. RewardId is read at each showing or tap, so a
 * value set after creation still counts.
 */
namespace StudioTavlo.IdleStory;

/// <summary>Presents the outfit that the end of the story gives.</summary>
public sealed class IdleAreaRewardPopupPanel : TavloPopupPanel
{
    /// <summary>
    /// Kept after the first showing, so later ones only dress the character again.
    /// </summary>
    private ShowroomCharacter? showroomCharacter;

    public required TavloButton BackButton { get; init; }
    public required TavloButton ShopButton { get; init; }

    /// <summary>Runs at the first showing, which most launches never reach.</summary>
    public required Func<ShowroomCharacter> BuildStage { get; init; }
    public string RewardId { get; set; } = RemoteValues.IdleStoryReward;

    protected override void OnCreate()
    {
        BackButton.Clicked += PopupPanelController.HidePopup;
        ShopButton.Clicked += () =>
        {
            UIManager.OnShopControllerOpenShopAndSelectItem?.Invoke(RewardId);
            PopupPanelController.HidePopup();
        };
    }

    protected override void OnShown()
    {
        base.OnShown();
        UIManager.OnUnlockShopItem?.Invoke(RewardId, EventSource.Undefined);
        (showroomCharacter ??= BuildStage()).DressAsPlayer(RewardId, withAccessory: false);
    }
}
