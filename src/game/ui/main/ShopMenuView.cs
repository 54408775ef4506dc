/*
 * Runs the shop button in two settings: the start screen, with seasonal hats and discount badge
 * brought up to date, and the level end, where only the size changes. Initialize must come before
 * ShowView, since it supplies the UI manager, the tap handler and the badge's rest position. The
 * bounce of the new icon starts whenever the view is enabled.
 */
namespace StudioTavlo.UI;

/// <summary>The shop's button, with its seasonal hats and its discount badge. It also shows at the end of a level.</summary>
public sealed class ShopMenuView : Component
{
    private const float MenuScale = 1.136382f;
    private const float LevelEndScale = 0.8f;

    private UIManager uiManager = null!;
    private Vector3 badgeRest;

    /// <summary>Its parent is its holder.</summary>
    public required TavloButton OpenPanelButton { get; init; }
    public required ShopDiscountBadge Discount { get; init; }
    public required SceneObject ProgressiveImage { get; init; }
    public required SceneObject ShopHalloweenHat { get; init; }
    public required SceneObject ShopChristmasHat { get; init; }
    public required SceneObject ShopValentines { get; init; }
    public required SceneObject ShopOldIcon { get; init; }

    /// <summary>Its first child is the badge that bounces.</summary>
    public required SceneObject ShopNewIcon { get; init; }

    private SceneObject NewBadge => ShopNewIcon.Children[0];

    public void Initialize(UIManager uiManager)
    {
        this.uiManager = uiManager;
        // Taken once, so that a bounce stopped halfway never becomes the new rest position.
        badgeRest = NewBadge.LocalPosition;
        OpenPanelButton.Clicked += OnShopButtonClicked;
        ProgressiveImage.Active = RemoteValues.ProgressiveActive;
        ShopNewIcon.Active = RemoteValues.IsNewShopIconActive;
        ShopOldIcon.Active = !ShopNewIcon.Active;
        Decorate();
        Discount.Initialize(uiManager);
    }

    public void ShowView(bool isLevelEnd)
    {
        Owner.Active = true;
        // At the level end the hats and the discount badge keep the state they last had.
        if (isLevelEnd)
            Resize(LevelEndScale);
        else
            SetShopButtonUI();
    }

    public void HideView() => Owner.Active = false;

    protected override void OnEnable()
    {
        if (ShopNewIcon.Active)
            StartRoutine(BounceBadge());
    }

    private void OnShopButtonClicked()
    {
        uiManager.ActivateShopPanel(true, EventSource.menu);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_menu);
        Report.ButtonTapped("shop_button");
        WarningIcon.mInstance?.DisableWarningIcon();
        // MainPanel listens to this and hides the gift bar behind the shop.
        uiManager.OnControlGiftBar?.Invoke(false);
    }

    private void SetShopButtonUI()
    {
        Resize(MenuScale);
        Decorate();
        Discount.Refresh();
    }

    private void Resize(float scale)
    {
        // With both features off the holder keeps the scale it already has, in the menu and at the
        // level end alike.
        if (RemoteValues.LeaderboardActive || RemoteValues.ProgressiveActive)
            OpenPanelButton.Owner.Parent!.LocalScale = new(scale);
    }

    private void Decorate()
    {
        ShopHalloweenHat.Active = DataUtility.IsHalloweenThemeActive;
        ShopChristmasHat.Active = DataUtility.IsChristmasThemeActive;
        ShopValentines.Active = DataUtility.IsValentinesThemeActive;
    }

    private IEnumerable<Wait> BounceBadge()
    {
        // A view hidden in mid-bounce leaves the badge off its place, so each start drops old
        // tweens and puts it back.
        NewBadge.KillTweens();
        NewBadge.LocalPosition = badgeRest;
        while (true)
        {
            // One bounce takes 1.5 seconds up and 0.25 back, 1.75 in all, so it is over before the
            // next one starts after 2.25.
            yield return Wait.Seconds(2.25f);
            NewBadge
                .MoveLocalYTo(25, 1.5f)
                .Eased(Ease.OutElastic)
                .Then(() => NewBadge.MoveLocalYTo(badgeRest.Y, 0.25f).Linear());
        }
    }
}
