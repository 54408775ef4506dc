using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The button that starts a level with longer hair.</summary>
public static class StartLonger
{
    /// <summary>The button inside the holder by which it is shown and hidden.</summary>
    public static Widget Build(SceneObject previewShield, out StartLongerButton startLonger)
    {
        var button = Face(out var adIcon, out var price).Named("StartLongerButton");
        button.Face!.Holding(
            Tag(Tone.Go, Text("", 34).Says(TextName.FREE_TEXT).Stretched(14, 0, 14, 0)).As(out var free),
            Badge(out var count).TopLeft(14, 8)
        );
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
        var button = GlossButton("", Tone.Ad, 440, before: Icons.HairLock)
            .Says(TextName.StartLonger)
            .AsksAs("start_longer_hair_button");
        // Beside the word "free", so that the two read as one offer.
        adIcon = Icon(Icons.AdPlay, 76).Bottom(-2, x: -104).Owner;
        price = Text("", 38).Stretched(56, 0, 14, 0);
        button.Face!.Holding(adIcon, Tag(Tone.Neutral, Icon(Icons.Gem, 60).Left(26), price));
        return button;
    }

    private static Picture Tag(Tone tone, params IEnumerable<Entity> children) =>
        Image(Skins.Filling(tone), 180, 56).Bottom(-2).Holding(children);
}
