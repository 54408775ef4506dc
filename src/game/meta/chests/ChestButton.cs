namespace StudioTavlo.UI;

/// <summary>One chest of the room: closed, showing its content for a moment, or open.</summary>
public sealed class ChestButton : Component
{
    private const string PulseId = "Chest";
    private const float PeekAlpha = 0.4f;

    private ChestPanel chestPanel = null!;

    /// <summary>Its content, when that was fixed before it was opened.</summary>
    private ChestContent? reward;

    public required TavloButton Button { get; init; }

    /// <summary>Fades whichever look is on.</summary>
    public required WidgetGroup Looks { get; init; }

    public required SceneObject ChestGo { get; init; }
    public required SceneObject DiamondAreaGo { get; init; }
    public required Label DiamondCountText { get; init; }
    public required SceneObject PrizeGo { get; init; }
    public required Picture PrizeImage { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>It is showing its content without giving it.</summary>
    public bool IsPeeking => Looks.Alpha < 1;

    public void Initiliaze(ChestPanel panel)
    {
        chestPanel = panel;
        Button.Clicked += OpenChest;
    }

    public void ResetChest()
    {
        (IsOpen, reward) = (false, null);
        Show(null);
        ChestGo.Pulse(1.1f, 1).WithId(PulseId);
    }

    /// <summary>Opens it without a key.</summary>
    public void OpenDirect()
    {
        if (!IsOpen)
            Open(chestPanel.Room.Draw(), burstFrom: chestPanel.Owner);
    }

    /// <summary>Fixes its content, so that a key will find what the player has been shown.</summary>
    public void SetReward() => reward ??= chestPanel.Room.Draw();

    public void ShowRewardTransparent()
    {
        Show(reward, PeekAlpha);
        StartRoutine(DelayedContentCorrection());
    }

    private void OpenChest()
    {
        if (IsOpen || !chestPanel.CanUseKey)
            return;

        Open(reward ?? chestPanel.Room.Draw(), burstFrom: Owner);
        chestPanel.UseKey();
    }

    private void Open(ChestContent content, SceneObject burstFrom)
    {
        IsOpen = true;
        chestPanel.Give(content, burstFrom);
        Show(content);
        Looks.Owner.PopIn();
        GameManager.instance.AudioManager.PlayAudio(
            content.IsBestPrize ? AudioType.BigPrize : AudioType.ChestDiamondEarn
        );
        if (content.Item is null)
            return;

        // From now on the prize alone draws the eye.
        Tweens.Kill(PulseId);
        PrizeImage.Owner.Pulse(1.1f, 1);
    }

    private IEnumerable<Wait> DelayedContentCorrection()
    {
        yield return Wait.Seconds(RemoteValues.chest_item_show_duration);
        Show(null);
    }

    private void Show(ChestContent? content, float alpha = 1)
    {
        Looks.Alpha = alpha;
        Looks.Owner.Settle();
        PrizeImage.Owner.Settle();
        ChestGo.Active = content is null;
        DiamondAreaGo.Active = content is { Item: null };
        PrizeGo.Active = content is { Item: not null };
        DiamondCountText.Text = $"{content?.Diamonds}";
        if (content?.Item is { } item)
            PrizeImage.Sprite = ChestPanel.PictureOf(item);
    }
}
