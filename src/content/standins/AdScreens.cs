/*
 * Draws the sample ads for LocalAds, a banner strip and a full page, and passes taps and closing
 * back to it. FullScreen serves both formats: an interstitial can be closed at once, while a
 * rewarded ad opens with a skip button and a countdown bar. RewardCountdown then follows the
 * ShownAd and swaps the skip button for the collect button when no time is left.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The placeholder ads. In place of a product, each shows a tip for the game.</summary>
public static class AdScreens
{
    /// <summary>
    /// FullScreen takes its pick modulo the length, so posters can be added or removed freely as
    /// long as one remains.
    /// </summary>
    private static readonly (Sprite Icon, string Headline, string Tip)[] Posters =
    [
        (Icons.Scissors, "Mind the blades!", "Steer wide of saws: every strand you keep counts at the tower."),
        (Icons.GemChest, "Three keys, three chests", "Pick up keys along the track to open chests full of diamonds."),
        (Icons.Flame, "Feel the fever", "While fever lasts, nothing can cut your hair. Run straight through!"),
        (Icons.Dress, "Dress to impress", "Spend your diamonds on colours, styles and outfits in the shop."),
    ];

    /// <summary>
    /// The background comes from ads as a hex colour. Unlike the full page, the banner has no
    /// button to close it.
    /// </summary>
    public static Component Banner(LocalAds ads)
    {
        var card = Box(Color.Hex(ads.BannerBackground), 1032, 102, 30)
            .Holding(
                Icon(Icons.Sparkle, 76).Left(66),
                InkText("Grow it long, win the tower!", 40).Aligned(TextAlignment.Left).Stretched(126, 6, 170, 40),
                InkText("Sample ad: a real banner would show here", 27)
                    .Tinted(Palette.SoftInk)
                    .Aligned(TextAlignment.Left)
                    .Stretched(126, 56, 170, 8),
                AdTag().Right(86)
            );
        var tap = new Button();
        tap.Clicked += ads.TapBanner;
        return BannerStrip(card).Named("BannerAd").With(tap);
    }

    public static Component FullScreen(LocalAds ads, ShownAd ad)
    {
        var isRewarded = ad.Format == AdFormat.Rewarded;
        // Both formats share one count, so the posters take turns across them. After 3
        // interstitials and 2 rewarded ads, 5 % 4 = 1 picks the three chests.
        var (icon, headline, tip) = Posters[
            (ads.Impressions(AdFormat.Interstitial) + ads.Impressions(AdFormat.Rewarded)) % Posters.Length
        ];
        var poster = Card(
            900,
            1020,
            Plate(isRewarded ? Tone.Brand : Tone.Info, 820, 560).Top(320),
            Slot(780, 480, Sunburst(1000)).Masking().Top(304),
            Icon(icon, 380).Top(300),
            InkText(headline, 68).Sized(800, 100).Top(690),
            Paragraph(tip, 760).Tinted(Palette.SoftInk).Sized(760, 190).Top(850)
        );
        var page = Page(
            Color.Hex("#2A1748"),
            Color.Hex("#6A3BD0"),
            AdTag().TopLeft(110, 110),
            Text("Sample ad", 56).Sized(560, 90).Top(110),
            Tappable(poster).Named("AdPoster").Top(740).As(out var posterButton),
            InkText("A real ad would play here. Nothing is sent anywhere.", 34).Tinted(Palette.PaperLip).Bottom(110)
        );
        posterButton.Clicked += ads.Tap;
        page.Named(isRewarded ? "RewardedAd" : "InterstitialAd");

        // A rewarded ad keeps this button at 290, below the bar at 490 and the skip button at 625.
        // An interstitial has neither of those, and moves it up to 380.
        var close = GlossButton(isRewarded ? "COLLECT" : "CONTINUE", Tone.Go, 620).Named("AdCloseButton").Bottom(290);
        close.Clicked += ads.Close;
        if (!isRewarded)
            return page.Holding(close.Bottom(380));

        // Above the countdown, well away from where COLLECT appears, so that a late tap cannot throw the reward away.
        var skip = TextButton("Skip, no reward", 620).Named("AdSkipButton").Bottom(625);
        // Skipping and collecting make the same call. Nothing here tells ads which button was
        // pressed, so the reward cannot depend on this screen.
        skip.Clicked += ads.Close;
        // The caption starts empty because RewardCountdown writes it, and sets the fill, as soon
        // as it is enabled.
        var bar = Bar(Tone.Ad, 820, 84, out var fill)
            .Bottom(490)
            .Holding(Text("", 46).Stretched().As(out var caption), Icon(Icons.GiftClosed, 140).Right(10, 10));
        // Collect starts hidden. From then on RewardCountdown sets both buttons together, so that
        // one shows while the other does not.
        return page.Holding(bar, skip, close.Hidden())
            .With(
                new RewardCountdown
                {
                    Ad = ad,
                    Fill = fill,
                    Caption = caption,
                    Skip = skip.Owner,
                    Collect = close.Owner,
                }
            );
    }

    private static Picture AdTag() => Box(Tone.Ad.Top, 104, 62, 20).Holding(InkText("AD", 38).Stretched());
}
