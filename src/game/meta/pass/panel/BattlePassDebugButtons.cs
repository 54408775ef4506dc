/*
 * Wires four test buttons to the reward manager when the component starts, reading the text fields
 * at the moment of the click, so that a tester can type a new amount between clicks.
 */
namespace StudioTavlo.BattlePass;

/// <summary>A tester's strip that grants a reward of each kind that opens or flies.</summary>
public sealed class BattlePassDebugButtons : Component
{
    public required Button GiftBoxButton { get; init; }
    public required (Button Button, TextField Field) Diamonds { get; init; }
    public required (Button Button, TextField Field) ShopItem { get; init; }
    public required (Button Button, TextField Field) ChestKeys { get; init; }

    protected override void OnStart()
    {
        GiftBoxButton.Clicked += RewardManager.CollectGiftBox;
        Diamonds.Button.Clicked += () => RewardManager.CollectDiamond(Diamonds.Button.Owner, Amount(Diamonds.Field));
        ShopItem.Button.Clicked += () => RewardManager.CollectShopItem(ShopItem.Field.Text);
        ChestKeys.Button.Clicked += () => RewardManager.CollectChestKey(Amount(ChestKeys.Field));
    }

    /// <summary>
    /// Text that is no whole number, an empty field included, counts as 0.
    /// </summary>
    private static int Amount(TextField field) => int.TryParse(field.Text, out var amount) ? amount : 0;
}
