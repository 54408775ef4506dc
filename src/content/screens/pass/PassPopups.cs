/*
 * Builds three popups of the pass, each by its own public method that returns the finished view
 * with its buttons already wired. The methods share no state, and each call makes a new set of
 * widgets. Skip and Rules wrap their popup in a dimmer, while Introduction uses a plain group.
 * None of them hides its result, so the caller decides when it is seen; the pass screen hides Skip
 * and Rules as soon as it has made them.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The pass's introduction, its rules and its offer to skip a tier.</summary>
public static class PassPopups
{
    /// <summary>
    /// The two outfits stand at -235 and 235 around the central bloom, so a change to one offset
    /// needs the opposite change to the other. The chip's label is turned into a RemainingTimeText
    /// before it is handed over, because TimerText takes that and not the bare label.
    /// </summary>
    public static BattlePassPopupPanel Introduction() =>
        Group(
                "PassIntroduction",
                Popup(
                        Text("").Says(TextName.BLOOM_PASS),
                        Tone.Brand,
                        Showcase
                            .Window(
                                760,
                                520,
                                Tone.Neutral,
                                Image(Skins.Rays, 1100, 1100).With(new Spin(24)),
                                Prize(ShopType.Player, "Player33", -235),
                                Prize(ShopType.Player, "Player36", 235),
                                Icon(Icons.Bloom, 270).At(0, -10).With(new Sway(0, 12))
                            )
                            .Holding(TimerChip(out var time, 240).Top(62)),
                        Paragraph("", size: 46).Says(TextName.PASS_INTRODUCTION),
                        GlossButton("", Tone.Go, 540, 170)
                            .Says(TextName.CONTINUE_TEXT)
                            .AsksAs("battle_pass_pop_up_continue_button")
                            .As(out var passContinueButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Becomes(
                new BattlePassPopupPanel
                {
                    EventName = "battle_pass_pop_up",
                    ExitButton = close,
                    ContinueButton = passContinueButton,
                    TimerText = time.Becomes(new RemainingTimeText()),
                }
            );

    /// <summary>
    /// The yes button is an ad button and gets no AsksAs name here, unlike the continue button of
    /// the introduction. Yes and no are the two controls handed to the view.
    /// </summary>
    public static BattlePassSkipTierPopupPanel Skip() =>
        Dimmer(
                Popup(
                        Text("").Says(TextName.SKIP_TIER),
                        Tone.Brand,
                        Showcase.Window(
                            740,
                            340,
                            Tone.Info,
                            Image(Skins.Rays, 900, 900).With(new Spin(24)),
                            Row(40, Icon(Icons.Lock, 170), Icon(Icons.Skip, 120), Icon(Icons.GiftOpen, 240))
                        ),
                        Paragraph("", size: 48).Says(TextName.SKIP_TIER_QUESTION),
                        Row(
                            30,
                            GlossButton("", Tone.Neutral, 290).Says(TextName.NO).As(out var skipNoButton),
                            AdButton("", 400).Says(TextName.YES).As(out var skipYesButton)
                        )
                    )
                    .With(new Entrance())
            )
            .Named("SkipTierPopup")
            .Becomes(new BattlePassSkipTierPopupPanel { YesButton = skipYesButton, NoButton = skipNoButton });

    /// <summary>
    /// Grouped hands out a container for each rule while the popup is being built. Containers lists
    /// them from top to bottom, in the order of the rules, so a new rule must be added in both
    /// places.
    /// </summary>
    public static BattlePassInfoPanel Rules() =>
        Dimmer(
                Popup(
                        Text("").Says(TextName.HOW_IT_WORKS),
                        Tone.Brand,
                        Rule(Tone.Info, TextName.COLLECT_BLOOMS, Icons.Bloom, Icons.Bloom, Icons.Bloom)
                            .Grouped(out var top),
                        Rule(Tone.Neutral, TextName.FILL_THE_BAR, Icons.Key, Icons.GiftOpen, Icons.GemPile)
                            .Grouped(out var middle),
                        Rule(Tone.Ad, TextName.GO_PREMIUM, Icons.Dress, Icons.Crown, Icons.GemChest)
                            .Grouped(out var bottom),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("PassRules")
            .Becomes(new BattlePassInfoPanel { ExitButton = close, Containers = [top, middle, bottom] });

    /// <summary>
    /// Looks the sprite up by kind and id, so the two must belong together. The height is fixed at
    /// -30, which keeps prizes on one line; x is measured from the middle of the window.
    /// </summary>
    private static Picture Prize(ShopType kind, string id, float x) =>
        Icon(ItemPictures.Sprites.GetSprite(kind, id), 420).At(x, -30);

    /// <summary>
    /// A window of pictures with a sentence below it. The window is 728 by 236 with its centre 134
    /// from the top, so it starts at 134 - 118 = 16, the same margin as at the sides, (760 - 728) /
    /// 2 = 16. It ends at 252, and the text, 80 high with its centre at 350 - 52 = 298, starts at
    /// 258. Change these numbers together.
    /// </summary>
    private static Picture Rule(Tone tone, TextName text, Sprite left, Sprite middle, Sprite right) =>
        Well(
            760,
            350,
            Showcase
                .Window(
                    728,
                    236,
                    tone,
                    Glow(Color.White.WithAlpha(0.7f), 420),
                    Icon(left, 140).At(-220, -8).Turned(12),
                    Icon(right, 140).At(220, -8).Turned(-12),
                    Icon(middle, 196).With(new Sway(0, 6))
                )
                .Top(134),
            InkText("", 42).Says(text).Sized(710, 80).Bottom(52)
        );
}
