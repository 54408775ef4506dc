namespace StudioTavlo.UI;

// The end of a level, its rewards and their flights.
public sealed partial class UIManager
{
    /// <summary>A level ended: its result, and the seconds until its panel opens.</summary>
    public TavloAction<GameResult, float>? OnGameEnd;

    /// <summary>Leads on to the next level; true also advances the saved level.</summary>
    public TavloAction<bool>? OnCallAfterMoneyFly;

    /// <summary>Extra hair score for the level-end leaderboard.</summary>
    public TavloAction<int>? OnAddHairScoreToPlayer;

    /// <summary>The index of the stair step that was reached.</summary>
    public TavloAction<int>? OnCompletedScoreEvent;

    /// <summary>The diamonds of the stair step that was reached.</summary>
    public TavloAction<int>? OnCollectedDiamondEvent;

    /// <summary>Retries the level as the fail panel does.</summary>
    public TavloAction? OnRetryButton;

    /// <summary>Skips the level without an ad.</summary>
    public TavloAction? OnSkipLevel;

    /// <summary>Whether the tap-and-hold hint of the finish shows.</summary>
    public TavloAction<bool>? OnTapAndHoldTutorial;

    /// <summary>Where the next money fly starts.</summary>
    public TavloAction<Vector3>? OnMoneyParticleFlySetStartPosition;

    /// <summary>Hides the flying hair icons.</summary>
    public TavloAction? OnMoneyParticleFlyCloseHairs;

    /// <summary>Flies hair icons to an object.</summary>
    public TavloAction<SceneObject>? OnMoneyParticleFlyHairFly;

    /// <summary>Pays the level's money and flies it to the counter.</summary>
    public TavloAction<MoneyFlyRequest>? OnMoneyParticleFlyMoneyFly;

    /// <summary>Pays an amount and flies it from a point to the counter.</summary>
    public TavloAction<Vector3, int>? OnMoneyParticleFlyJustMoneyFly;

    /// <summary>Hides the flying diamonds.</summary>
    public TavloAction? OnMoneyParticleFlyCloseDiamonds;

    /// <summary>Whether the money fly's own counter shows.</summary>
    public TavloAction<bool>? OnMoneyParticleFlyMoneyPanelControl;

    /// <summary>Flies a fever reward to its button: start, size, seconds, count.</summary>
    public TavloAction<Vector3, float, float, int>? OnFeverModeIconFly;

    /// <summary>Flies a start-longer reward to its button: start, size, seconds, count.</summary>
    public TavloAction<Vector3, float, float, int>? OnStartLongerIconFly;

    /// <summary>Free fever uses were granted.</summary>
    public TavloAction<int>? OnFeverButtonIncreaseFeverCount;

    /// <summary>Free start-longer uses were granted.</summary>
    public TavloAction<int>? OnStartLongerButtonIncreaseStartLongerCount;

    /// <summary>A longer start was earned by watching an ad.</summary>
    public TavloAction? OnStartLongerActivated;

    /// <summary>The item that the showroom offers next, and whether it is a prize.</summary>
    public TavloAction<string, bool>? OnCharacterShowroomPopupPanelSetItem;

    /// <summary>A gift box was granted.</summary>
    public TavloAction? OnCharacterShowroomPopupPanelGiftBoxOpened;
}
