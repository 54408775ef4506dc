/*
 * Opens a campaign window once the universal time is known, stores its end and id in the
 * preferences, and starts the timer on it. Refresh then decides at each menu showing whether the
 * badge appears and which look it has. When the time runs out, EndCampaign hides it and records
 * the campaign as passed.
 */
namespace StudioTavlo.UI;

/// <summary>The badge of a discount campaign. It also keeps the campaign's window, which survives restarts.</summary>
public sealed class ShopDiscountBadge : Component
{
    private const int Timed = 1;
    private const int Percentage = 2;
    private const int BigSale = 3;

    private UIManager uiManager = null!;

    public required Picture DiscountContainer { get; init; }
    public required Label TimeOfferText { get; init; }
    public required RemainingTimeText DiscountTimeText { get; init; }
    public required Label DiscountText { get; init; }
    public required Sprite TimerDiscountSprite { get; init; }
    public required Sprite DiscountSprite { get; init; }

    public void Initialize(UIManager uiManager)
    {
        this.uiManager = uiManager;
        // Subscribed before OpenWindow runs, because that passes the delegate to the timer with
        // the handlers it has by then.
        uiManager.OnDiscountTimeEnd += EndCampaign;
        TavloTime.Instance.GetUniversalTime(OpenWindow);
    }

    public void Refresh()
    {
        var every = RemoteValues.ShopDiscountBadgeLevel;
        Owner.Active =
            DataUtility.IsDiscountActive
            && every != 0
            && StudioTavlo.LevelManager.Instance.PassedLevelCount % every == 0;
        if (!Owner.Active)
            return;

        var type = RemoteValues.ShopDiscountType;
        TimeOfferText.Owner.Active = DiscountTimeText.Owner.Active = type == Timed;
        DiscountText.Owner.Active = type is Percentage or BigSale;
        DiscountText.Text = type == Percentage ? $"%{RemoteValues.ShopDiscountMultiplier} OFF" : "BIG SALE";
        DiscountContainer.Sprite = type == Timed ? TimerDiscountSprite : DiscountSprite;
    }

    private void OpenWindow()
    {
        var now = TavloTime.Instance.NowDateTime;
        // Also true when no end date was ever saved, which is how a first window opens. A stored
        // window that is still running keeps its date: with a duration of 24, one opened at 10:00
        // still ends at 10:00 the next day after a restart at 20:00.
        var hasExpired = now > PrefManager.DiscountEndDate;
        if (
            hasExpired
            && PrefManager.DiscountEndDate != default
            && RemoteValues.ShopDiscountID == PrefManager.ActiveDiscountId
        )
            EndCampaign();

        if (!DataUtility.IsDiscountActive)
        {
            Owner.Active = false;
            return;
        }

        if (hasExpired)
        {
            PrefManager.DiscountEndDate = now.AddHours(RemoteValues.ShopDiscountDuration);
            PrefManager.ActiveDiscountId = RemoteValues.ShopDiscountID;
        }
        DiscountTimeText.SetEndTime("ShopMenuView", PrefManager.DiscountEndDate, uiManager.OnDiscountTimeEnd);
    }

    private void EndCampaign()
    {
        Owner.Active = false;
        PrefManager.LastPassedDiscountId = RemoteValues.ShopDiscountID;
    }
}
