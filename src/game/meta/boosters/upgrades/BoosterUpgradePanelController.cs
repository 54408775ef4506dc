namespace StudioTavlo.UI;

/// <summary>Prices the boosters' upgrades, and owns the panel that sells them.</summary>
public sealed class BoosterUpgradePanelController : TavloPanelController
{
    /// <summary>The price of a booster that cannot be upgraded any further.</summary>
    public const int FullyUpgraded = -1;

    /// <summary>The cards, in order.</summary>
    public required IReadOnlyList<BoosterData> BoosterDatas { get; init; }

    public int GetBoosterUpgradePrice(BoosterType type)
    {
        var level = DataUtility.PlayerData.GetBoosterLevel(type);
        return level < GetTopLevel(type) ? RemoteValues.GetBoosterUpgradePrices()[level] : FullyUpgraded;
    }

    /// <summary>A level is for sale only when it has both a price and a duration.</summary>
    public int GetTopLevel(BoosterType type) =>
        Math.Min(
            RemoteValues.GetBoosterUpgradePrices().Length,
            DataUtility.PlayerData.GetBoosterDurations(type).Length - 1
        );

    /// <summary>Buys the next level, and answers whether the diamonds were enough.</summary>
    public bool UpgradeBooster(BoosterType type, int price)
    {
        if (PrefManager.GetMoney() < price)
            return false;

        PrefManager.ChangeMoney(-price);
        DataUtility.PlayerData.IncrementBoosterLevel(type);
        BoosterManager.OnBoosterUpgraded?.Invoke(type);
        AnalyticsManager.Instance.SendBoosterUpgraded(
            PrefManager.GetLevel(),
            type.ToString(),
            DataUtility.PlayerData.GetBoosterLevel(type)
        );
        Report.Transaction(
            EventInfoType.diamond,
            -price,
            PrefManager.GetMoney(),
            nameof(EventInfoType.booster_upgrade)
        );
        return true;
    }

    public void ShowNeedMoreDiamondPopupPanel() => UIManager.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
}
