namespace StudioTavlo.UI;

/// <summary>The badge that wobbles on the shop's button while the balance pays for an unlock.</summary>
public sealed class WarningIcon : PlaitQuest.Singleton<WarningIcon>
{
    public required SceneObject Badge { get; init; }

    public void ControlWarningIcon() => Badge.ShowWobbling(PrefManager.GetMoney() >= RemoteValues.ShopUnlockItemPrice);

    public void DisableWarningIcon() => Badge.ShowWobbling(false);

    protected override void OnEnable() => ControlWarningIcon();
}
