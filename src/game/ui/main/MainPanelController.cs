namespace StudioTavlo.UI;

/// <summary>Ties the main panel to the game's status.</summary>
public sealed class MainPanelController : TavloPanelController
{
    /// <summary>The balance changed: count to it in so many seconds, after a delay.</summary>
    public TavloAction<float, float>? SetMoneyUI;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, 0);

        var panel = (MainPanel)ActivePanel;
        SetMoneyUI += panel.MoneyView.SetMoneyUI;
        GameManager.OnGameStatusMainPanel += panel.SetMainPanelUI;
        GameManager.OnGameStatusInGame += panel.SetInGameUI;
        GameManager.OnGameStatusFinish += panel.SetGameFinishUI;
        GameManager.OnGameStatusShop += panel.SetShopPanelUI;
        GameManager.OnGameStatusIdleArea += panel.SetIdleAreaUI;
    }
}
