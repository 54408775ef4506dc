/*
 * Shows one booster's name, price and level bars, and sells its next level. SetData comes first,
 * as the other members read the controller and data it stores. Level and price are not kept here
 * but asked for at each use, so they change as soon as UpgradeBooster succeeds. A purchase then
 * animates the new bar before SetBoosterLevel redraws the card.
 */
namespace StudioTavlo.UI;

/// <summary>One booster's card. The list reuses it for any booster, so it sets its whole look each time.</summary>
public sealed class BoosterUpgradeItemView : Component
{
    private const float FillStep = 0.075f;
    private const float FillStepSeconds = 0.05f;

    private BoosterUpgradePanelController panelController = null!;
    private BoosterData boosterData = null!;

    public required Picture BackgroundImage { get; init; }
    public required Sprite BackgroundSprite { get; init; }
    public required Sprite CompletedBoosterBackgroundSprite { get; init; }

    /// <summary>Everything that the coming-soon cover stands in for.</summary>
    public required SceneObject Details { get; init; }

    public required SceneObject BoosterComingContainer { get; init; }
    public required Label HeaderText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Picture BoosterIconImage { get; init; }
    public required IReadOnlyList<BoosterLevelBar> LevelBars { get; init; }

    /// <summary>One for each level bar.</summary>
    public required IReadOnlyList<Sprite> CompletedSprites { get; init; }

    public required TavloButton UpgradeButton { get; init; }
    public required Label UpgradePriceText { get; init; }
    public required SceneObject CompletedText { get; init; }

    private BoosterType Type => boosterData.BoosterType;
    private int BoosterLevel => DataUtility.PlayerData.GetBoosterLevel(Type);
    private int UpgradePrice => panelController.GetBoosterUpgradePrice(Type);
    private bool IsCompleted => UpgradePrice == BoosterUpgradePanelController.FullyUpgraded;

    public void SetData(BoosterUpgradePanelController controller, BoosterData data)
    {
        (panelController, boosterData) = (controller, data);
        BoosterComingContainer.Active = Type == BoosterType.ComingSoon;
        Details.Active = !BoosterComingContainer.Active;
        if (!Details.Active)
            return;

        HeaderText.Text = data.Name + " UPGRADE";
        DescriptionText.Text = data.Description;
        BoosterIconImage.Sprite = data.Icon;
        SetBoosterLevel();
    }

    /// <summary>
    /// Hooked once at creation and not in SetData, which runs again on reuse and would make one
    /// click buy several times. The handler looks up the type when clicked.
    /// </summary>
    protected override void OnCreate() => UpgradeButton.Clicked += OnUpgradeButtonClicked;

    private void SetBoosterLevel()
    {
        var isCompleted = IsCompleted;
        BackgroundImage.Sprite = isCompleted ? CompletedBoosterBackgroundSprite : BackgroundSprite;
        CompletedText.Active = isCompleted;
        // Also lifts the lock that FillBar puts on the button.
        UpgradeButton.Owner.Active = UpgradeButton.Interactable = !isCompleted;
        ShowPrice();

        var durations = DataUtility.PlayerData.GetBoosterDurations(Type);
        var topLevel = panelController.GetTopLevel(Type);
        foreach (var (i, bar) in LevelBars.Index())
        {
            bar.Owner.Active = i < topLevel;
            bar.Image.Sprite = (isCompleted ? CompletedSprites : boosterData.UpgradeSprites)[i];
            // Duration 0 is that of the booster without upgrades, so bar i stands for level i + 1.
            // At level 2 of 4, bars 0 to 3 get -1, 0, 1 and 2: one passed, one current, two ahead.
            // The Min covers a saved level above the top one: at level 5 of 3 the last bar still
            // gets 0 and shows as current.
            if (bar.Owner.Active)
                bar.Show(durations[i + 1], levelsAhead: i + 1 - Math.Min(BoosterLevel, topLevel));
        }
    }

    private void ShowPrice()
    {
        if (!IsCompleted)
            UpgradePriceText.Text = UpgradePrice.ToString();
    }

    private void OnUpgradeButtonClicked()
    {
        if (panelController.UpgradeBooster(Type, UpgradePrice))
            StartRoutine(FillBar());
        else
            panelController.ShowNeedMoreDiamondPopupPanel();
    }

    private IEnumerable<Wait> FillBar()
    {
        ShowPrice();
        // Keeps a second click from buying another level while the bar is still filling.
        UpgradeButton.Interactable = false;
        // The level has already gone up, so after a step from 1 to 2 this is bar 1, the one just
        // bought. With no such bar the result is null and the loop is skipped.
        var bar = LevelBars.ElementAtOrDefault(BoosterLevel - 1)?.Image;
        // An empty bar takes 14 steps, since 13 reach only 0.975, which is about 0.7 seconds.
        while (bar is { Fill: < 1 })
        {
            bar.Fill += FillStep;
            yield return Wait.Seconds(FillStepSeconds);
        }
        SetBoosterLevel();
    }
}
