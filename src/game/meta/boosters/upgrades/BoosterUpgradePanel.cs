/*
 * Feeds the recycling list with one card for each booster of its controller. Every showing waits a
 * moment, then makes this panel the list's source and reloads it, upon which the list can ask for
 * the count, the heights and the cards. Hiding the panel leads back to the main one.
 */
namespace StudioTavlo.UI;

/// <summary>The list of boosters to upgrade, above an offer of free diamonds.</summary>
public sealed class BoosterUpgradePanel : TavloPanel, IListSource
{
    public const float CardHeight = 365;

    public required TavloButton ExitButton { get; init; }
    public required TavloButton GetFreeButton { get; init; }
    public required RecyclingList List { get; init; }
    public required Template<BoosterUpgradeItemView> CardTemplate { get; init; }

    /// <summary>
    /// The cast throws unless the panel was set up with this kind of controller.
    /// </summary>
    private BoosterUpgradePanelController Controller => (BoosterUpgradePanelController)PanelController;

    public int GetNumberOfCells() => Controller.BoosterDatas.Count;

    public float GetCellViewSize(int dataIndex) => CardHeight;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var card = list.TakeCell(CardTemplate);
        card.Owner.Name = $"Cell {dataIndex}";
        // A taken cell may still carry another booster's look, so it is filled anew.
        card.SetData(Controller, Controller.BoosterDatas[dataIndex]);
        return card;
    }

    protected override void OnCreate()
    {
        ExitButton.Clicked += PanelController.HidePanel;
        FreeDiamonds.OfferOn(GetFreeButton);
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartRoutine(LoadCards());
    }

    protected override void OnHide() => ReturnToMainPanel();

    private IEnumerable<Wait> LoadCards()
    {
        yield return Wait.Seconds(0.01f);
        List.Source = this;
        List.Reload();
    }
}
