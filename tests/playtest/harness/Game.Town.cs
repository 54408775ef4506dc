namespace PlaitQuest.Playtest;

// The story town, played with the joystick and the dialog's own buttons.
public sealed partial class Game
{
    public IdleTown Town => GameManager.instance.IdleAreaController.Town;

    public IdleAreaInteractable NextStep => Town.Find(IdleAreaPrefManager.GetNextInteractionId())!;

    public string Speech => Texts("SpeechText").SingleOrDefault() ?? "";

    public void EnterTown()
    {
        Tap("StoryButton");
        WaitFor("TownPanel");
    }

    public void LeaveTown()
    {
        Tap("TownBackButton");
        WaitForStartScreen();
    }

    /// <summary>Has the level won, and takes the plain reward, up to the moment when the next one is built.</summary>
    public void PassLevel(int hairScore = 0)
    {
        var level = PrefManager.GetLevel();
        EndLevel(GameResult.Win, hairScore: hairScore);
        WaitUntil(
            () =>
            {
                if (CanTap("GetButton"))
                    Tap("GetButton");
                return PrefManager.GetLevel() > level;
            },
            what: "the next level"
        );
    }

    /// <summary>No configuration names a reward, so nothing else ever opens this popup.</summary>
    public void ShowStoryReward(string itemId)
    {
        UIManager.Instance.Owner.GetInChildren<IdleAreaRewardPopupPanel>(includeInactive: true)!.RewardId = itemId;
        UIManager.Instance.ShowPopup(nameof(IdleAreaRewardPopupPanel));
    }

    /// <summary>Walks round whatever is in the way and stops there, or where a dialog opens.</summary>
    public void WalkTo(Vector3 goal)
    {
        const float Push = 140;
        var route = Footpaths.Between(Player.Owner.Position, goal);
        Press();
        foreach (var point in route)
        {
            WaitUntil(
                () =>
                {
                    var way = (point - Player.Owner.Position) with { Y = 0 };
                    Input.Move(ThumbRest + new Vector2(way.Normalized.X, way.Normalized.Z) * Push);
                    return way.Length() < 1 || Sees("DialogPanel");
                },
                3,
                $"her to reach {point}"
            );
        }
        Release();
    }

    public void WalkToNextStep() => WalkTo(NextStep.Ring.FillImage.Owner.Position);

    public void TalkToNextStep()
    {
        WalkToNextStep();
        WaitFor("DialogPanel");
    }

    /// <summary>Taps through speeches until there is a choice or a gate, or the dialog is over.</summary>
    public void ReadOn(Action? atEachSpeech = null)
    {
        while (Sees("CompleteSpeechButton") || Sees("NextSpeechButton"))
        {
            if (Sees("CompleteSpeechButton"))
            {
                Tap("CompleteSpeechButton");
                atEachSpeech?.Invoke();
            }
            else
            {
                Tap("NextSpeechButton");
            }
        }
    }

    /// <summary>The offered choice that costs something, or else the first.</summary>
    public DialogChoiceView Choice(bool priced) =>
        World
            .FindAll<DialogChoiceView>()
            .OrderBy(view => view.Price > 0 != priced)
            .ThenBy(view => view.Owner.SiblingIndex)
            .First();

    public void Choose(bool priced)
    {
        Tap(Choice(priced));
        WaitUntil(() => !Sees("Choices"), 2);
    }

    /// <summary>Takes the story's next step, skipping any gate with an ad.</summary>
    public void PlayStep(bool pays = false, Action? atEachSpeech = null)
    {
        var step = NextStep;
        WalkToNextStep();
        WaitUntil(() => Sees("DialogPanel") || NextStep != step);
        for (ReadOn(atEachSpeech); Sees("DialogPanel"); ReadOn(atEachSpeech))
        {
            if (Sees("SkipGateButton"))
                WatchAdOf("SkipGateButton");
            else
                Choose(pays);
        }
    }
}
