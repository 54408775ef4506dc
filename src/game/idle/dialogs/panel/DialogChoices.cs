/*
 * Shows the choices of one speech as buttons and settles what a pick costs. SetChoices fills the
 * buttons and keeps the dialog that later reports and saves refer to. A click either pays in full
 * through Take or, when the balance nearly reaches the price, offers an ad for the rest, which
 * also ends in Take. Take saves, reports and, after a delay, hands the choice to the goOn
 * callback. Initialize must run before SetChoices, since controller and goOn are empty until then.
 */
namespace StudioTavlo.DialogSystem;

/// <summary>Offers a speech's choices, and takes the price of the one that is picked.</summary>
public sealed class DialogChoices : Component
{
    private const float AnswerDelay = 1;

    private readonly List<DialogChoiceView> choiceViews = [];
    private DialogPanelController controller = null!;
    private Action<ChoiceData> goOn = null!;
    private DialogData dialog = null!;

    public required Func<DialogChoiceView> MakeChoiceView { get; init; }
    public required DialogNotEnoughHairPanel NotEnoughHairPanel { get; init; }

    /// <summary>The whole dialog panel, which is locked from a pick until the speech changes.</summary>
    public required WidgetGroup Controls { get; init; }

    /// <summary>The speech before the one with the choices; none at the start of a dialog.</summary>
    private string Question =>
        dialog
            .SpeechDatas.FirstOrDefault(speech =>
                speech.Id == DialogPrefManager.GetLastCompletedSpeech(dialog.CharacterId, dialog.Id)
            )
            ?.SpeechText
        ?? "";

    public void Initialize(DialogPanelController panelController, Action<ChoiceData> onChosen) =>
        (controller, goOn) = (panelController, onChosen);

    public void SetChoices(DialogData dialogData, SpeechData speech)
    {
        dialog = dialogData;
        // Views are added but not removed, so each gets its click handler once and is reused by
        // later speeches. With 2 views and 3 choices, one more is made; a following speech with 1
        // choice makes none and hides two.
        while (choiceViews.Count < speech.ChoiceDatas.Count)
        {
            var view = MakeChoiceView();
            view.ChoiceButton.Clicked += () => OnChoiceButtonClicked(view);
            Owner.AddChild(view.Owner);
            choiceViews.Add(view);
        }

        foreach (var (i, view) in choiceViews.Index())
        {
            view.Owner.Active = i < speech.ChoiceDatas.Count;
            if (speech.ChoiceDatas.ElementAtOrDefault(i) is not { } choice)
                continue;
            // The choice's own price only tells free from paid: 0 stays 0, and any other number is
            // replaced by the score looked up for this dialog.
            var price = choice.Price == 0 ? 0 : IdleAreaValues.GetChoiceHairScore(dialog.CharacterId, dialog.Id);
            view.SetData(choice, controller.ChangeCharacterNames(choice.ChoiceText), price);
        }
        Owner.Active = true;
    }

    public void Hide()
    {
        Owner.Active = false;
        // Lifts the lock that Take has set.
        Controls.Interactable = true;
    }

    private void OnChoiceButtonClicked(DialogChoiceView view)
    {
        // The balance is read once, so that the comparison, the ad offer and the reports of this
        // click agree on one number.
        var (price, balance) = (view.Price, DialogPanelController.Balance);
        if (price <= balance)
        {
            Take(view, payment: price, view.ChoiceText.Text);
            if (price > 0)
                StoryReport.HairScore(-price, balance - price, "choice");
            return;
        }

        // With a balance of 30 and a price of 40 this gives 75 percent, so the ad is offered if
        // the minimum is 75 or less. The 100.0 keeps it from being an integer division.
        var isNear = balance * 100.0 / price >= DialogValues.NotEnoughRwMinPercentage;
        if (isNear)
            NotEnoughHairPanel.Show(balance, price, () => TakeWithAd(view, balance));
        else
            view.Warn();

        (string, object)[] amounts = [("user_hair_score", balance), ("choice_hair_score", price)];
        StoryReport.Send(isNear ? "get_remaining_hair_score_shown" : "not_enough_hair_score_shown", amounts);
        StoryReport.Send(
            "not_enough_hair_choice_selected",
            [.. amounts, ("question", Question), ("choice", view.ChoiceText.Text)]
        );
    }

    private void TakeWithAd(DialogChoiceView view, int balance)
    {
        // With a balance of 30 and a price of 40, a gain of 10 is reported but not added to the
        // balance. Take then charges just the 30.
        var rest = view.Price - balance;
        StoryReport.HairScore(rest, DialogPanelController.Balance + rest, "rw_get_remaining_hair_score");
        Take(view, payment: balance, view.Choice.ChoiceText);
    }

    private void Take(DialogChoiceView view, int payment, string reportedText)
    {
        Controls.Interactable = false;
        view.ShowPressed(true);
        DialogPanelController.OnDialogCurrencyChange?.Invoke(-payment);

        // Saved with the payment, so that a game closed during the delay doesn't charge for it again.
        if (view.Choice.NextSpeechId != ChoiceData.EndOfDialog)
            DialogPrefManager.SetNextSpeech(dialog.CharacterId, dialog.Id, view.Choice.NextSpeechId);
        // Counts the full price, even when an ad covered part of the payment.
        DialogValues.SpentHairScoreValue += view.Price;
        DialogValues.SelectedChoiceCount++;
        StoryReport.Send(
            "choice_selected",
            ("is_hair_score_spent", view.Price > 0 ? 1 : 0),
            ("question", Question),
            ("choice", reportedText)
        );
        // The callback is the panel's NextSpeech, which clears the panel and so unlocks it; until
        // then the picked button stays pressed.
        Tweens.Delay(AnswerDelay, () => goOn(view.Choice)).Unscaled().For(this);
    }
}
