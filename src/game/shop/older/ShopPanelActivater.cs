namespace PlaitQuest;

/// <summary>Picks the older shop's panel for the device, opens it and switches the lights for it.</summary>
public sealed class ShopPanelActivater : Singleton<ShopPanelActivater>
{
    /// <summary>For a usual phone, a tall one and a tablet.</summary>
    public required IReadOnlyList<ShopController> Panels { get; init; }
    public required SceneObject MainLight { get; init; }
    public required SceneObject ShopLight { get; init; }

    public ShopController ActiveShopController { get; private set; } = null!;

    public void ActivatePanel(bool active, EventSource source)
    {
        CameraMovement.instance.mainCam.Enabled = !active;
        ActiveShopController.Owner.Active = active;
        ActiveShopController.OpenShop(source);
    }

    public void ProcessToShop(OpenInfo openInfo)
    {
        ActivatePanel(true, EventSource.chest);
        ActiveShopController.OpenActiveItemPanel(openInfo.shopType, openInfo.name);
    }

    public void SetShopLit(bool isLit) => (MainLight.Active, ShopLight.Active) = (!isLit, isLit);

    protected override void OnStart()
    {
        foreach (var panel in Panels)
            panel.Hide();
        ActiveShopController = Panels[GameManager.instance.SystemControlManager.LayoutIndex];
        ActiveShopController.Initialize();
    }
}
