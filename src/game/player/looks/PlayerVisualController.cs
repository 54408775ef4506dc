/*
 * Counts the hair she gains and turns game events into changes of her hair, marks and wings. The
 * handlers are bound only while the component is enabled. Picked up and returned hair both end in
 * AddHair, once per hair, which grows the strands, feeds the rush bar and may call for praise.
 * Init zeroes the counts, hides the question mark and has the hair put on afresh by
 * SetCharacterData.
 */
namespace PlaitQuest;

/// <summary>Her answer to what she collects: growing and dyed hair, a burst, a word of praise, and the marks she carries.</summary>
public sealed partial class PlayerVisualController : PlayerPart
{
    /// <summary>
    /// Compared with the length of the pick-up's scale vector, not with one axis: a uniform scale
    /// of 1 gives about 1.73 and is normal, 1.5 gives about 2.6 and is mega.
    /// </summary>
    private const float MegaMagnitude = 2.5f;
    private const int HairsInMega = 5;
    private const string WingedOutfit = "Player31";

    /// <summary>Raised on a change of outfit, with whether the new one has wings.</summary>
    public TavloAction<bool>? OnControlWings;

    private string lastFeedbackText = "";
    /// <summary>
    /// Outlives the hiding of the mark at the finish, so that a second chance can show it again.
    /// </summary>
    private bool isInReverseArea;
    private double lowEndParticleTime;

    public SceneObject? Player21HatObject { get; init; }
    public SceneObject? Player31WingsObject { get; init; }
    public required SceneObject SaveYourHairShield { get; init; }
    public required SceneObject ReverseAreaQuestionMark { get; init; }

    /// <summary>
    /// Goes up by one for each AddHair and is not lowered by cuts. TotalCutCount counts cut events,
    /// not the bones lost in them.
    /// </summary>
    public int CollectedTotalHairCount { get; private set; }
    public int TotalCutCount { get; private set; }

    /// <summary>
    /// Looked up on each use, because ReplaceHair puts another controller on the player.
    /// </summary>
    private HairBaseController Hair => Player.HairBaseController;
    private ModelInfo ModelInfo => Player.ModelInfo;
    private bool IsDoubled => BoosterManager.instance!.IsBoosterExist(BoosterType.x2, Player);

    public void Init()
    {
        CollectedTotalHairCount = TotalCutCount = 0;
        ReverseAreaQuestionMark.Active = isInReverseArea = false;
        var harlequin =
            GameManager.instance.debugActive && (Owner.Name.Contains("Player21") || Owner.Name.Contains("Player22"));
        SetCharacterData(harlequin ? nameof(RainbowHairTypes.Rainbow_Harley) : "", destroyImmediate: true);
    }

    public void AddHair()
    {
        CollectedTotalHairCount++;
        Hair.AddHairBone(notifyCamera: true);
        UIManager.Instance.OnFeverBarIncrementRushBar?.Invoke(1);
        Hair.IncreamentCollectedHairCount();
        // A frequency of -1 turns praise off, and 0 keeps to the first word and avoids dividing by
        // zero. Otherwise the division is a whole one: a longest strand of 17 at frequency 5 gives
        // word 3.
        if (RemoteValues.VisualFeedbackActive && RemoteValues.VisualFeedbackHairFrequency is var frequency and not -1)
            VisualFeedBack(frequency == 0 ? 0 : Hair.GetLongestHairStrand().longestHairCount / frequency);
        Services.Haptics.Play(Haptic.MediumImpact);
    }

    /// <summary>Shows the word of praise at this place in the list, unless it was the last one shown.</summary>
    public void VisualFeedBack(int index)
    {
        var words = NuskUtil.VISUAL_FEEDBACK_TEXTS;
        // Hair too long for the list stays at the last word, which the check below then shows only
        // once in a row.
        var word = words[Math.Clamp(index, 0, words.Length - 1)];
        if (word == lastFeedbackText)
            return;
        lastFeedbackText = word;
        UIManager.Instance.OnStartVisualFeedback?.Invoke(word, ModelInfo.Head);
    }

    public void SetSaveHairShieldActive(bool active) => SaveYourHairShield.Active = active;

    protected override void OnEnable()
    {
        PlayerController.OnPlayerCollectedItemOnLane += WearLaneItem;
        PlayerController.OnPlayerCollectedHair += CollectHair;
        PlayerController.OnPlayerHairCutted += CountCut;
        PlayerController.OnAddPlayerCuttedHair += GiveHairBack;
        PlayerController.OnPlayerTouchedReverseArea += ToggleReverseMark;
        GameManager.OnGameStatusFinish += OnGameFinish;
        PlayerController.OnPlayerGivenSecondChance += RestoreReverseMark;
        PlayerController.OnPlayerTouchedBattlePassCurrency += PlayBurst;
        IdleAreaController.OnIdleLevelEndStart += OnIdleAreaStart;
        OnControlWings += ControlWings;
        // The event reports changes only, so the outfit already worn is applied here.
        ControlWings(ShopPrefManager.GetActiveItem(ShopType.Player) == WingedOutfit);
    }

    /// <summary>
    /// Has to mirror OnEnable line by line. A handler left behind would run while this is disabled,
    /// and twice after the next enabling, counting each hair double.
    /// </summary>
    protected override void OnDisable()
    {
        PlayerController.OnPlayerCollectedItemOnLane -= WearLaneItem;
        PlayerController.OnPlayerCollectedHair -= CollectHair;
        PlayerController.OnPlayerHairCutted -= CountCut;
        PlayerController.OnAddPlayerCuttedHair -= GiveHairBack;
        PlayerController.OnPlayerTouchedReverseArea -= ToggleReverseMark;
        GameManager.OnGameStatusFinish -= OnGameFinish;
        PlayerController.OnPlayerGivenSecondChance -= RestoreReverseMark;
        PlayerController.OnPlayerTouchedBattlePassCurrency -= PlayBurst;
        IdleAreaController.OnIdleLevelEndStart -= OnIdleAreaStart;
        OnControlWings -= ControlWings;
    }

    private void CollectHair(Collider pickUp)
    {
        // Good devices burst at every pick-up; on weak ones a pick-up within the set interval
        // since the last burst gets none.
        if (
            !DeviceQualityManager.IsLowQuality
            || Clock.RealTime - lowEndParticleTime > RemoteValues.HairCollectLowEndParticleFrequency
        )
        {
            lowEndParticleTime = Clock.RealTime;
            PlayBurst(pickUp);
        }

        var mega = pickUp.Owner.LocalScale.Length() > MegaMagnitude;
        CollectAddHairInfos(mega);
        // The totals above are told once per pick-up, but this runs once per hair: 1 or 5, doubled
        // by the booster to 2 or 10.
        for (var left = (mega ? HairsInMega : 1) * (IsDoubled ? 2 : 1); left > 0; left--)
            AddHair();
        LastSelectedHair = pickUp.Owner.Require<HairColorSpray>().ColorSpray;
        ChangeHairColor(LastSelectedHair);
    }

    private void CollectAddHairInfos(bool mega) =>
        Player.PlayerTriggerController.Totals.CountHair(
            mega,
            BoosterManager.instance!.IsBoosterExist(BoosterType.Magnet, Player),
            IsDoubled
        );

    /// <summary>
    /// Adds just this many hairs, without the multiplying done in CollectHair. A count of zero or
    /// less does nothing.
    /// </summary>
    private void GiveHairBack(int count)
    {
        for (var i = 0; i < count; i++)
        {
            CollectAddHairInfos(mega: false);
            AddHair();
        }
    }

    /// <summary>
    /// The burst sits on her hair, not on the pick-up; the collider is taken only to fit the event.
    /// </summary>
    private void PlayBurst(Collider _) =>
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle,
            Hair.Owner.Position,
            new Vector3(2),
            Hair.Owner.EulerAngles,
            destroyTime: 1
        );

    private void CountCut() => TotalCutCount++;

    private void ControlWings(bool shown) => Player31WingsObject?.Active = shown;

    /// <summary>
    /// The same event serves for entering and leaving, so each touch flips the mark.
    /// </summary>
    private void ToggleReverseMark(Collider _) =>
        ReverseAreaQuestionMark.Active = isInReverseArea = !ReverseAreaQuestionMark.Active;

    /// <summary>
    /// isInReverseArea is left alone, since RestoreReverseMark reads it.
    /// </summary>
    private void OnGameFinish() => ReverseAreaQuestionMark.Active = false;

    private void RestoreReverseMark() => ReverseAreaQuestionMark.Active = isInReverseArea;
}
