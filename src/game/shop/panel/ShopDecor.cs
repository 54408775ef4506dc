/*
 * Restyles the shop whenever a sub tab is chosen. ShopFront calls Show before it fills the
 * buttons, and hands them the look that Show returns. One light image serves as the frame for the
 * whole shop: Show hides it, and SetLighter moves it to a button and shows it again, so two
 * buttons can't be framed at once.
 */
namespace StudioTavlo.UI;

/// <summary>Everything of a shop that changes colour or wording with the collection, and the frame of the worn item.</summary>
public sealed class ShopDecor
{
    /// <summary>One for each <see cref="SubShopType"/>.</summary>
    public required IReadOnlyList<ShopLook> Looks { get; init; }
    public required (Color Top, Color Bottom) ValentinesSky { get; init; }
    public required Picture SkyImage { get; init; }
    public required Picture TabImage { get; init; }
    public required Picture LightImage { get; init; }
    public required SceneObject ExclusiveEnvironment { get; init; }

    /// <summary>Its parent is the plate that it stands on.</summary>
    public required Label InfoText { get; init; }

    private static bool IsValentinesEventRunning =>
        RemoteValues.IsValentinesActive && !PrefManager.IsValentinesEventEnded && PrefManager.IsValentinesThemeUnlocked;

    /// <summary>
    /// With the battle pass active and a start level of 5, level 4 gives false and level 5 gives
    /// true. With the pass inactive the level doesn't matter, but an ended pass time always gives
    /// false.
    /// </summary>
    private static bool AreExclusivesOnOffer =>
        !DataUtility.IsBattlePassTimeEnded
        && (!RemoteValues.IsBattlePassActive || PrefManager.GetLevel() >= RemoteValues.BattlePassStartLevel);

    /// <summary>Dresses the shop for a sub tab, with no item framed yet.</summary>
    public ShopLook Show(ShopPanelSubTabButton subTab, BuyType buyType)
    {
        // Looks must be in the order of the sub tabs' indexes.
        var look = Looks[subTab.Index];
        var isExclusive = subTab.SubShopType == SubShopType.Exclusive;
        // The event changes only the exclusive collection's sky and environment; its other colours
        // still come from the look.
        var isValentines = isExclusive && IsValentinesEventRunning;

        LightImage.Owner.Active = false;
        SetLighterColor(look.Lighter);
        SetExclusiveEnvironment(isValentines);
        SkyImage.Gradient = isValentines ? ValentinesSky : look.Sky;
        TabImage.Gradient = look.BottomTab;
        InfoText.Color = isExclusive ? subTab.Image.Color.WithAlpha(1) : Color.White;
        InfoText.Text = buyType switch
        {
            BuyType.Ad => NuskUtil.WATCH_FOR_SPECIAL_TEXT,
            BuyType.Progress => NuskUtil.PLAY_FOR_SPECIAL_TEXT,
            BuyType.Exclusive when AreExclusivesOnOffer => "UNLOCK exclusive items as you play Vezi Rara!",
            _ => "",
        };
        // An empty text, as for a random unlock, hides the plate as well.
        InfoText.Owner.Parent!.Active = InfoText.Text != "";
        return look;
    }

    public void SetLighter(SceneObject button)
    {
        // The image takes its place from the new parent, and the zero position then puts it on the
        // button's anchor.
        LightImage.Owner.SetParent(button, keepWorldPose: false);
        LightImage.Widget.AnchoredPosition = Vector2.Zero;
        LightImage.Owner.Active = true;
    }

    private void SetLighterColor(Color color) => LightImage.Color = color;

    private void SetExclusiveEnvironment(bool isActive) => ExclusiveEnvironment.Active = isActive;
}
