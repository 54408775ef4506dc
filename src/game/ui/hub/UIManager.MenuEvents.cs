namespace StudioTavlo.UI;

// What the start screen and the run overlay are told.
public sealed partial class UIManager
{
    /// <summary>A full-screen panel opened or closed, or a new level began.</summary>
    public static TavloAction? OnPanelChanged;

    /// <summary>The level of the just-for-you offer has been reached.</summary>
    public TavloAction? OnShowJustForYouOffer;

    /// <summary>Shows the diamond counter.</summary>
    public TavloAction? OnOpenMoneyView;

    /// <summary>Hides the diamond counter.</summary>
    public TavloAction? OnCloseMoneyView;

    /// <summary>A level has been built, so the level-end screens close.</summary>
    public TavloAction? OnResetUI;

    /// <summary>No-ads was granted: the banner and its button go.</summary>
    public TavloAction? OnCloseBanner;

    /// <summary>Whether the no-ads button can be tapped.</summary>
    public TavloAction<bool>? OnControlNoADButton;

    /// <summary>Whether the gift bar shows.</summary>
    public TavloAction<bool>? OnControlGiftBar;

    /// <summary>The language changed, so the level caption is written again.</summary>
    public TavloAction? OnInitializeLevelTexts;

    /// <summary>Whether the how-to-start hint shows.</summary>
    public TavloAction<bool>? OnSwipeToPlayControl;

    /// <summary>Whether the tap-to-start surface is live.</summary>
    public TavloAction<bool>? OnFirstClickControl;

    /// <summary>Starts the run as if the player had tapped.</summary>
    public TavloAction? OnFirstClickControllerPointerDown;

    /// <summary>The shop discount's countdown ran out.</summary>
    public TavloAction? OnDiscountTimeEnd;

    /// <summary>The bonus level has been built.</summary>
    public TavloAction? OnBonusLevelStarted;

    /// <summary>Starts the confetti.</summary>
    public TavloAction? OnConfettiShow;

    /// <summary>Stops the confetti.</summary>
    public TavloAction? OnConfettiHide;

    /// <summary>Shows a praise word over a head.</summary>
    public TavloAction<string, SceneObject>? OnStartVisualFeedback;

    /// <summary>Where fever reward icons land.</summary>
    public TavloAction<Vector3>? OnFeverButtonSetPosition;

    /// <summary>Where start-longer reward icons land.</summary>
    public TavloAction<Vector3>? OnStartLongerButtonSetPosition;

    /// <summary>Chest keys were granted.</summary>
    public TavloAction<int>? OnChestKeyUIIncrementKeyCount;

    /// <summary>The story town is opening.</summary>
    public TavloAction? OnIdleAreaStart;

    /// <summary>Opens the story pause of the interactable with this id.</summary>
    public TavloAction<int>? OnShowStoryCutPointDialog;
}
