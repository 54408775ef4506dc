/*
 * Draws one reward of one tier and handles its two buttons, of which Refresh leaves one active.
 * SetData stores the panel, tier and reward, and Refresh has to follow it, because that turns
 * Status into the icon, the fading and the buttons. Status is worked out afresh on each read from
 * the panel's drawn progress and the saved claims. A claim goes through the controller, while the
 * message box closes by timer, by the controller's scroll event or when the card is disabled.
 */
namespace StudioTavlo.BattlePass;

/// <summary>One reward's card: claimed with its button, or tapped to hear why it can't be.</summary>
public sealed class BattlePassRewardView : Component
{
    private const float MessageSeconds = 10;

    // Icons fill their square; pictures of items have a margin of their own.
    private const float IconScale = 0.82f;

    private BattlePassPanel panel = null!;
    private BattlePassRewardData reward = null!;
    private int tier;

    public required bool IsPremium { get; init; }
    public required Picture RewardImage { get; init; }

    /// <summary>The backdrop that sets a shop item off from the everyday rewards.</summary>
    public required SceneObject Spotlight { get; init; }
    public required Label DescriptionText { get; init; }
    public required Picture StatusImage { get; init; }
    public required Sprite TickSprite { get; init; }
    public required Sprite LockSprite { get; init; }
    public required TavloButton ClaimButton { get; init; }
    public required TavloButton MessageButton { get; init; }

    /// <summary>Its parent is the message box.</summary>
    public required Label MessageText { get; init; }

    /// <summary>
    /// A tier that is saved but not yet revealed is still Locked: with ShownTier 4, tier 5 stays
    /// locked whatever the save says. The saved claim is looked up only once both of these checks
    /// have passed.
    /// </summary>
    public BattlePassRewardItemStatus Status =>
        NeedsPremium || tier > panel.ShownTier ? BattlePassRewardItemStatus.Locked
        : BattlePassPrefManager.GetTierRewardClaimStatus(tier, IsPremium) ? BattlePassRewardItemStatus.Collected
        : BattlePassRewardItemStatus.Claim;

    private bool NeedsPremium => IsPremium && !panel.ShowsPremiumAt(tier);
    private SceneObject MessageBox => MessageText.Owner.Parent!;

    public void SetData(BattlePassPanel owner, int tierIndex, BattlePassRewardData rewardData)
    {
        (panel, tier, reward) = (owner, tierIndex, rewardData);
        RewardImage.Sprite = reward.RewardImage;
        RewardImage.Owner.Active = reward.RewardImage is not null;
        Spotlight.Active = ItemIds.Find(reward.Name) is not null;
        RewardImage.Owner.LocalScale = new(Spotlight.Active ? 1 : IconScale);
        DescriptionText.Text = reward.Description;
        ClaimButton.Owner.Settle();
    }

    public void Refresh()
    {
        var status = Status;
        var isCollected = status == BattlePassRewardItemStatus.Collected;
        StatusImage.Sprite = isCollected ? TickSprite : LockSprite;
        // The lock marks only a missing premium track; a free reward of a tier not yet reached
        // shows no icon.
        StatusImage.Owner.Active = isCollected || NeedsPremium;
        RewardImage.Alpha = isCollected ? 0.45f : 1;
        ClaimButton.Owner.Active = status == BattlePassRewardItemStatus.Claim;
        MessageButton.Owner.Active = !ClaimButton.Owner.Active;
    }

    /// <summary>A burst where the lock hangs, if it still does.</summary>
    public void BreakLock()
    {
        if (StatusImage.Owner.Active && StatusImage.Sprite == LockSprite)
            GameManager.instance.ParticleManager.GetParticle(
                ParticleType.HairCollectParticle,
                StatusImage.Owner.Position,
                scale: new(0.8f),
                destroyTime: 2,
                layer: Layers.UI,
                renderOrder: 10
            );
    }

    protected override void OnCreate()
    {
        ClaimButton.Clicked += Claim;
        MessageButton.Clicked += ShowMessageBox;
    }

    protected override void OnDisable() => CloseMessageBox();

    private void Claim()
    {
        // GiveReward saves the claim before it returns, so Refresh then finds the card Collected.
        panel.Controller.GiveReward(ClaimButton.Owner, reward, tier, IsPremium);
        Refresh();
    }

    private void ShowMessageBox()
    {
        // This closes the message that is open, this card's own included, before the new one
        // subscribes. NeedsPremium is tested first below because such a card is Locked too and
        // would get the text about blooms.
        panel.Controller.OnScrollerScrolled?.Invoke();
        (MessageText.Text, var reported) = Status switch
        {
            _ when NeedsPremium => ("Activate the Vezi Rara to get this reward!", "activate_premium"),
            BattlePassRewardItemStatus.Locked => ("Collect more blooms to unlock this reward!", "locked"),
            _ => ("This reward has already been collected", "already_collected"),
        };
        MessageBox.Active = true;
        panel.Controller.OnScrollerScrolled += CloseMessageBox;
        Tweens.Delay(MessageSeconds, CloseMessageBox).For(this);
        PassReport.Tapped(
            "battle_pass_reward_icon",
            ("tier_type", PassReport.Track(IsPremium)),
            ("reward_status", reported)
        );
    }

    private void CloseMessageBox()
    {
        if (!MessageBox.Active)
            return;
        MessageBox.Active = false;
        panel.Controller.OnScrollerScrolled -= CloseMessageBox;
        // Stops the timer, which would otherwise close a later message of this card too early.
        Tweens.Kill(this);
    }
}
