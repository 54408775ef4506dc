/*
 * Runs the end of a level, from the stair's construction to its result. OnCreate lengthens the
 * stair, builds the looks and lays the diamond areas; OnStart then fixes the final numbers, which
 * needs both. A step touched by hair calls back into SetLastMultiplier, which keeps the lowest
 * step in lastFinishMultiplier and writes the reward to the GameManager. PrepareAnimate waits for
 * the hair, lets CheckLastFinish correct the score, and has the remaining step play the win or the
 * fail.
 */
namespace PlaitQuest;

/// <summary>The finish: builds the stair, and turns the lowest step that the hair reaches into the level's reward.</summary>
public sealed class FinishController : PlaitQuest.Singleton<FinishController>
{
    /// <summary>The drop from one step to the next, in the space of their parent.</summary>
    public const float StepDrop = 0.078f;

    private const int AddedSteps = 450;
    private const int LowestCorrectedStep = 16;

    /// <summary>
    /// Rest places in the order of HairAdders, read once in OnCreate and put back by each OnEnable.
    /// </summary>
    private (Vector3 Position, Vector3 Scale)[] hairDefaults = [];

    /// <summary>The steps from the top down. The first is the fail step, numbered 0.</summary>
    public required List<FinishMultiplierIdentity> FinishMultiplierIdentities { get; init; }

    /// <summary>Builds a step with the given number.</summary>
    public required Func<int, FinishMultiplierIdentity> FinishMultiplierPrefab { get; init; }
    public required SceneObject FinishMultipliersBaseObject { get; init; }
    public required FinishAreaData[] FinishAreaDatas { get; init; }
    public required Color[] NoTagTextOutlines { get; init; }

    public required SceneObject FinishCameraPoint { get; init; }
    public required SceneObject FinishLookAtPoint { get; init; }
    public required SceneObject FinishCharacterPoint { get; init; }
    public required SceneObject Confetti { get; init; }

    /// <summary>The finish line.</summary>
    public required SceneObject FinalTexture { get; init; }
    public required SceneObject[] HairAdders { get; init; }
    public required Collider Collider { get; init; }
    public required SceneObject Audience { get; init; }

    public List<LevelEndAreaData> LevelEndAreaDatas { get; private set; } = [];

    /// <summary>The step scored so far in this level.</summary>
    public FinishMultiplierIdentity? lastFinishMultiplier { get; set; }
    public FinishMultiplierIdentity? lastHighScoreMultiplier { get; set; }

    public FinishMultiplierIdentity GetFirstMultiplier() => GetMultiplier(0);

    public FinishMultiplierIdentity GetMultiplier(int index) => FinishMultiplierIdentities[index];

    public int GetMultiplierIndex(FinishMultiplierIdentity step) => FinishMultiplierIdentities.IndexOf(step);

    /// <summary>
    /// A number that no area contains pays itself. That holds for every number while the list is
    /// empty, as it is without the leaderboard.
    /// </summary>
    public int GetDiamondByArea(int area) => LevelEndAreaDatas.Find(data => data.Areas.Contains(area))?.Diamond ?? area;

    public void ActivateFinishMultipliers(bool active) =>
        FinishMultiplierIdentities.ForEach(step => step.Collider.Enabled = active);

    public void SetActiveFinishMultipliers(bool active) => FinishMultipliersBaseObject.Active = active;

    public void UpdateFinishMultiplierText() => FinishMultiplierIdentities.ForEach(step => step.UpdateText());

    /// <summary>Lets the grown hair settle, the longer the more there is, then plays the result.</summary>
    public void PrepareAnimate(int hairLength)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            // No hair waits 1.75 seconds and a length of 45 waits 4. A length of 15 is a third of
            // the way, so it waits 1.75 + 2.25 / 3 = 2.5 seconds.
            yield return Wait.Seconds(Maths.Lerp(1.75f, 4, Maths.InverseLerp(0, 45, hairLength)));
            // Steps can still score during the wait, so the result is read only after it.
            AnimateFinish();
            CameraMovement.instance.GoToTarget();
        }
    }

    public void SetLastMultiplier(FinishMultiplierIdentity step)
    {
        // Further down the stair is better, so a step above the scored one is refused. While
        // nothing is scored the comparison with null is false, and the first step is accepted.
        if (lastFinishMultiplier?.Owner.Position.Y < step.Owner.Position.Y)
            return;
        var game = GameManager.instance;
        // The leaderboard stair pays the diamonds of the step's area, the plain stair the step's
        // own number. GameHairLength takes the number on both.
        game.GameWinMoney = RemoteValues.LeaderboardActive ? step.MyDiamond : step.multiplierIndex;
        game.GameHairLength = step.multiplierIndex;
        lastFinishMultiplier = step;
        // The hair may score several steps in a row, but clearing the flag below lets only the
        // first one past step 0 report the level. The fail step leaves the flag set.
        if (step.multiplierIndex == 0 || !game.sendCompleteEvent)
            return;
        game.sendCompleteEvent = false;
        ReportCompletion(game);
    }

    protected override void OnCreate()
    {
        hairDefaults = [.. HairAdders.Select(hair => (hair.LocalPosition, hair.LocalScale))];
        // The added steps must be in the list before the looks are built, and the looks must exist
        // before the areas or outlines colour them, since ActiveVisual is null until InitVisuals.
        AddFinishMultiplierParts();
        var steps = FinishMultiplierIdentities;
        steps.ForEach(step => step.InitVisuals());
        if (RemoteValues.LeaderboardActive)
            SetLevelEndAreas();
        else
        {
            // Starts at 1 to pass over the fail step. With three colours, steps 1 to 4 take
            // colours 0, 1, 2 and 0.
            for (var i = 1; i < steps.Count; i++)
                steps[i].ActiveVisual.OutlineNumber(NoTagTextOutlines[(i - 1) % NoTagTextOutlines.Length]);
        }

        // Run once by hand, because the event can't tell of a low quality that was set before the
        // subscription.
        OnDeviceQualitySettedLow();
        DeviceQualityManager.OnDeviceQualitySettedLow += OnDeviceQualitySettedLow;
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
    }

    // The stair is hidden until the finish, but the high score must be known before it is shown.
    protected override void OnStart() => FinishMultiplierIdentities.ForEach(step => step.Number(this));

    protected override void OnEnable()
    {
        (Collider.Enabled, Collider.Owner.Tag) = (true, NuskUtil.FINISH);
        ActivateFinishMultipliers(false);
        foreach (var (hair, rest) in HairAdders.Zip(hairDefaults))
            (hair.LocalPosition, hair.LocalScale, hair.Active) = (rest.Position, rest.Scale, true);
        SetActiveFinishMultipliers(false);
        Confetti.Active = false;
    }

    protected override void OnDestroy()
    {
        DeviceQualityManager.OnDeviceQualitySettedLow -= OnDeviceQualitySettedLow;
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
    }

    /// <summary>
    /// Continues the stair from its last step, so the list must not start out empty. Each new step
    /// is numbered 5 higher and hangs one StepDrop lower: 450 steps add 2250 to the last number and
    /// 35.1 to the depth.
    /// </summary>
    private void AddFinishMultiplierParts()
    {
        for (var i = 0; i < AddedSteps; i++)
        {
            var above = FinishMultiplierIdentities[^1];
            var step = FinishMultiplierPrefab(above.multiplierIndex + 5);
            step.Owner.LocalPosition = above.Owner.LocalPosition + Vector3.Down * StepDrop;
            step.Collider.Enabled = false;
            above.Owner.Parent!.AddChild(step.Owner);
            FinishMultiplierIdentities.Add(step);
        }
    }

    private void SetLevelEndAreas()
    {
        // The numbers are collected first because SetAreasToVisuals overwrites them with those of
        // the areas. All this has to happen before OnStart, where Number copies each step's number
        // as the one that the high score saves.
        var numbers = FinishMultiplierIdentities.ConvertAll(step => step.multiplierIndex);
        LevelEndAreaDatas = DiamondAreas.Lay(RemoteValues.LevelEndScoreLayout, numbers);
        DiamondAreas.SetAreasToVisuals(FinishMultiplierIdentities, LevelEndAreaDatas, FinishAreaDatas);
    }

    private void AnimateFinish()
    {
        // Comes first because it can still replace lastFinishMultiplier. If no step was scored,
        // the fail step is played.
        CheckLastFinish();
        (lastFinishMultiplier ??= GetFirstMultiplier()).Animate();
    }

    /// <summary>Scores the step beside the hair's tip, in case the hair covers it without having set off its trigger.</summary>
    private void CheckLastFinish()
    {
        // Without any scored step there is no correction, so a fail stays a fail even if the tip
        // hangs beside a step.
        if (
            lastFinishMultiplier is null
            || HairBaseController.instance?.GetLongestHairController()?.LastCuttedBone is not { } tip
        )
            return;
        var nearest = FinishMultiplierIdentities.MinBy(step =>
            Vector3.Distance(step.ActiveVisual.Arrow.Position, tip.Position)
        )!;
        // The correction only ever raises the result, and only to a step numbered 16 or more. With
        // 20 scored and the tip nearest to 25, step 25 is scored by the same path as a touch, high
        // score included; with the tip nearest to 15, nothing changes.
        if (
            nearest.multiplierIndex >= LowestCorrectedStep
            && nearest.multiplierIndex > lastFinishMultiplier.multiplierIndex
        )
            nearest.CheckHighScore();
    }

    private static void ReportCompletion(GameManager game)
    {
        var level = PrefManager.GetLevel();
        if (game.IsBonusLevel)
            Orvane.Event("progressive_bonus_level_completed", level);
        else
            AnalyticsManager.Instance.SendLevelCompleted(
                level,
                new()
                {
                    ["stop_count"] = PlayerController.instance.TotalStopCount,
                    ["LevelID"] = $"level_{LevelController.instance.LevelID}",
                    ["event_theme"] = PrefManager.ActiveTheme,
                    ["battle_pass_currency_amount"] = game.GameBattlePassPoint,
                }
            );
        // Stands outside the branches above, so bonus levels count towards the battle pass too.
        if (RemoteValues.IsBattlePassActive && level >= RemoteValues.BattlePassStartLevel)
            PrefManager.BattlePassLevelCompletedCount++;
    }

    private void OnPlayerTouchedFinish(Collider line)
    {
        // The subscription lasts from creation to destruction, so the event can also arrive while
        // the finish is not running.
        if (!IsRunning)
            return;
        Confetti.Active = true;
        lastHighScoreMultiplier?.SetHighScoreCanvasPosition(true);
    }

    private void OnDeviceQualitySettedLow()
    {
        // On any other quality the audience is left as it is, neither shown nor hidden.
        if (DeviceQualityManager.IsLowQuality)
            Audience.Active = RemoteValues.ShowLevelEndCharsOnLowDevices;
    }
}
