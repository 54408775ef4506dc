namespace StudioTavlo.UI;

/// <summary>One chest of the room: closed, showing its content for a moment, or open.</summary>
public sealed class ChestButton : Component
{
    private const string PulseId = "Chest";
    private const float PeekAlpha = 0.4f;

    public required TavloButton Button { get; init; }

    /// <summary>Fades whichever look is on.</summary>
    public required WidgetGroup Looks { get; init; }

    public required SceneObject ChestGo { get; init; }
    public required SceneObject DiamondAreaGo { get; init; }
    public required Label DiamondCountText { get; init; }
    public required SceneObject PrizeGo { get; init; }
    public required Picture PrizeImage { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>Its content, when that was fixed before it was opened.</summary>
    public ChestContent? Reward { get; set; }

    /// <summary>It is showing its content without giving it.</summary>
    public bool IsPeeking => Looks.Alpha < 1;

    public void ResetChest()
    {
        (IsOpen, Reward) = (false, null);
        Show(null);
        ChestGo.Pulse(1.1f, 1).WithId(PulseId);
    }

    public void Open(ChestContent content)
    {
        IsOpen = true;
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

    public void ShowRewardTransparent() => StartRoutine(Peek());

    private IEnumerable<Wait> Peek()
    {
        Show(Reward, PeekAlpha);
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
