namespace StudioTavlo.UI;

/// <summary>The gift box that fills with each won level, and bursts when it is full.</summary>
public sealed class GiftBoxView : Component
{
    private const int DuePercent = 98;
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 0.5f;
    private const float SwellSeconds = 0.4f;

    private GameWinPanel parentPanel = null!;

    /// <summary>What shakes and swells.</summary>
    public required SceneObject Box { get; init; }

    /// <summary>The box as it looks empty.</summary>
    public required Picture BackgroundImage { get; init; }

    public required Picture ShadowImage { get; init; }
    public required Picture GiftBoxImage { get; init; }

    /// <summary>Holds the bar and its text.</summary>
    public required SceneObject Progress { get; init; }

    public required Picture ProgressImage { get; init; }
    public required Label ProgressText { get; init; }

    public void Initialize(GameWinPanel panel) => parentPanel = panel;

    /// <summary>Adds the level that has just been won, if there is a gift left to win.</summary>
    public void ShowGiftBox()
    {
        Owner.Active = ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is not null;
        if (!Owner.Active)
            return;
        SetSpriteData(PrefManager.GetGiftIndex());
        SetData();
    }

    /// <summary>Opens a gift that did not come of levels. Both amounts are in percent.</summary>
    public void ShowGiftView(int startFillAmount, int incrementValue, Action afterIncrementAction)
    {
        Owner.Active = true;
        SetSpriteData(0);
        Progress.Active = false;
        ShowPercent(startFillAmount);
        Shake();
        if (startFillAmount + incrementValue < DuePercent)
            return;
        Box.ScaleTo(0.6f, 1).Eased(Ease.OutExpo).Then(() => StartRoutine(Burst(0.25f, afterIncrementAction)));
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Box.Settle();
        Box.LocalRotation = Quaternion.Identity;
    }

    private void SetSpriteData(int index) =>
        (GiftBoxImage.Sprite, BackgroundImage.Sprite, ShadowImage.Sprite) =
            GameManager.instance.SpriteManager.GetGiftBoxSprites(Math.Max(index, 0));

    private void SetData()
    {
        // A level that was passed before its win panel (by a chest room at the finish) has been counted already.
        var progress = PrefManager.GetGiftProgress() - (PrefManager.IsPreIncrementedLevel ? 1 : 0);
        var interval = Math.Max(RemoteValues.GiftOpenLevel, 1);
        var (start, end) = (100 * progress / interval, 100 * (progress + 1) / interval);
        ShowPercent(start);
        var count = Tweens
            .Count(start, end, FillSeconds, ShowPercent)
            .Linear()
            .After(FillDelay)
            .Started(Shake)
            .For(this);
        if (end < DuePercent)
            return;
        parentPanel.SetButtonInteractable(false);
        count.Then(() => StartRoutine(Burst(0.5f, OfferGift)));
    }

    private void ShowPercent(int percent)
    {
        GiftBoxImage.Fill = ProgressImage.Fill = percent / 100f;
        ProgressText.Text = $"%{percent}";
    }

    private void Shake() =>
        Tweens
            .Sequence()
            .Add(Box.RotateLocalTo(new(0, 0, 3), 0.05f))
            .Add(Box.RotateLocalTo(new(0, 0, -3), 0.1f).Looped(6, LoopType.Yoyo))
            .Add(Box.RotateLocalTo(Vector3.Zero, 0.05f))
            .For(Box);

    private IEnumerable<Wait> Burst(float lingerSeconds, Action then)
    {
        Box.ScaleTo(1.5f, SwellSeconds).Eased(Ease.InBack, 3).Looped(2, LoopType.Yoyo);
        yield return Wait.Seconds(SwellSeconds);

        var game = GameManager.instance;
        game.AudioManager.PlayAudio(AudioType.BigPrize);
        game.ParticleManager.GetParticle(
            ParticleType.ColorSprayParticle,
            Box.Position - new Vector3(0, 0, 2),
            new(3),
            layer: Layers.UI
        );
        yield return Wait.Seconds(SwellSeconds + lingerSeconds);
        then();
    }

    private void OfferGift()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is { } gift)
        {
            UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(gift.name, false);
            UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel));
        }
        parentPanel.SetButtonInteractable(true);
        Owner.Active = false;
    }
}
