/*
 * Shows how near the balance is to a price, and runs the caller's callback when the requested ad
 * has finished. Show stores the offer, which the button handlers attached in OnCreate read at the
 * tap, so a later Show replaces the earlier offer.
 */
namespace StudioTavlo.DialogSystem;

/// <summary>Offers an ad that pays what is missing of a choice's price.</summary>
public sealed class DialogNotEnoughHairPanel : Component
{
    private (int Balance, int Price, Action Paid) offer;

    public required Label ProgressText { get; init; }
    public required Picture ProgressFill { get; init; }
    public required Button BackButton { get; init; }
    public required TavloButton GetButton { get; init; }

    public void Show(int currentAmount, int price, Action paid)
    {
        offer = (currentAmount, price, paid);
        ProgressText.Text = $"{currentAmount}/{price}";
        // The cast comes before the division: 30 of 40 fills 0.75, where integers would give 0.
        ProgressFill.Fill = (float)currentAmount / price;
        Owner.Active = true;
    }

    protected override void OnCreate()
    {
        BackButton.Clicked += () => Owner.Active = false;
        GetButton.Clicked += () =>
        {
            StoryReport.RewardedTap(
                GetButton.EventName,
                ("user_hair_score", offer.Balance),
                ("choice_hair_score", offer.Price)
            );
            DialogPanelController.AskForAd(GetButton, OnAdFinished);
        };
    }

    private void OnAdFinished()
    {
        Owner.Active = false;
        offer.Paid();
    }
}
