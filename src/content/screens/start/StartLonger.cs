using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The button that starts a level with longer hair.</summary>
public static class StartLonger
{
    /// <summary>The button inside the holder by which it is shown and hidden.</summary>
    public static Widget Build(SceneObject previewShield, out StartLongerButton startLonger)
    {
        var button = Face(out var adIcon, out var price).Named("StartLongerButton");
        var free = Text(NuskUtil.FREE_TEXT, 34).Sized(110, 48);
        adIcon.Parent!.AddChild(free.Owner);
        button.Face!.Holding(Badge(out var count).TopRight(0, 60));
        startLonger = button.Becomes(
            new StartLongerButton
            {
                Button = button,
                PreviewShield = previewShield,
                FreeText = free.Owner,
                AdIcon = adIcon,
                PriceText = price,
                StartLongerCountText = count,
            }
        );
        return MenuTiles.Holder("StartLongerHolder", button);
    }

    /// <summary>What both forms of the button show: the offer, and an ad's mark or a price.</summary>
    public static TavloButton Face(out SceneObject adIcon, out Label price)
    {
        var button = CornerTile(Icons.HairLock, TextName.StartLonger, Tone.Ad).AsksAs("start_longer_hair_button");
        adIcon = Icon(Icons.AdPlay, 62).Owner;
        price = Text("", 36);
        button.Face!.Holding(TermsTag(adIcon, Row(2, price, Icon(Icons.Gem, 48))));
        return button;
    }
}
