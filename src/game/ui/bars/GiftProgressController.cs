namespace StudioTavlo.UI;

/// <summary>The start screen's row of levels up to the next gift.</summary>
public sealed class GiftProgressController : PlaitQuest.Singleton<GiftProgressController>
{
    private const float OpenScale = 0.9f;

    /// <summary>Five of them, in a layout. A shorter period drops some.</summary>
    public required List<GiftNode> Nodes { get; init; }

    /// <summary>The level at which the gift opens.</summary>
    public required Label GiftText { get; init; }
    public required Sprite DoneTexture { get; init; }
    public required Sprite CurrentTexture { get; init; }
    public required Sprite UndoneTexture { get; init; }

    /// <summary>Shows the bar, unless there is no gift left to win.</summary>
    public void Open()
    {
        Owner.KillTweens();
        Owner.LocalScale = new(OpenScale);
        Owner.Active = true;

        // The last gift was taken, turned down or passed by, so a new period begins.
        if (CharacterShowroomPopupPanel.GiftProgressResettable || PrefManager.IsGiftProgressCompleted())
        {
            CharacterShowroomPopupPanel.GiftProgressResettable = false;
            PrefManager.ResetGiftProgress();
        }
        SetGiftProgressBar();
    }

    public void CloseGiftBar() => Owner.ScaleTo(0, 0.2f).Linear().Then(() => Owner.Active = false);

    protected override void OnCreate()
    {
        // The game was closed on a full box. Unless that gift was settled, the next win fills the box again.
        if (PrefManager.IsGiftProgressCompleted())
            PrefManager.SetGiftProgress(Math.Max(RemoteValues.GiftOpenLevel - 1, 0));

        var period = Math.Clamp(RemoteValues.GiftOpenLevel, 3, Nodes.Count);
        if (period == Nodes.Count)
            return;

        while (Nodes.Count > period)
        {
            Nodes[1].Root.DestroyNow();
            Nodes.RemoveAt(1);
        }
        if (PrefManager.GetGiftProgress() >= period)
            PrefManager.SetGiftProgress(period - 1);
    }

    protected override void OnEnable()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is null)
            Owner.Active = false;
        else
            SetGiftProgressBar();
    }

    private void SetGiftProgressBar()
    {
        var progress = PrefManager.GetGiftProgress();
        foreach (var (i, node) in Nodes.Index())
        {
            node.Disc.Sprite =
                i < progress ? DoneTexture
                : i == progress ? CurrentTexture
                : UndoneTexture;
            node.Disc.Owner.LocalScale = new(i == progress ? 1.2f : 1);
            node.Number.Text = (PrefManager.GetLevel() - progress + i).ToString();
            node.PassedLine?.Active = i <= progress;
        }
        GiftText.Text = PrefManager.GetGiftLevel().ToString();
    }
}
