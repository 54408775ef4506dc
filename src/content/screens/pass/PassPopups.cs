using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The pass's introduction, its rules and its offer to skip a tier.</summary>
public static class PassPopups
{
    public static BattlePassPopupPanel Introduction() =>
        Group(
                "PassIntroduction",
                Popup(
                        PassScreen.Title,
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
                        Paragraph(
                            "Pick up blooms on the runway to unlock exclusive outfits, gifts and diamonds!",
                            size: 46
                        ),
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
                        Paragraph("Watch a video to unlock the next tier right away?", size: 48),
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

    public static BattlePassInfoPanel Rules() =>
        Dimmer(
                Popup(
                        Text("").Says(TextName.HOW_IT_WORKS),
                        Tone.Brand,
                        Rule(Tone.Info, "Collect blooms as you run", Icons.Bloom, Icons.Bloom, Icons.Bloom)
                            .Grouped(out var top),
                        Rule(Tone.Neutral, "Fill the bar to unlock tiers", Icons.Key, Icons.GiftOpen, Icons.GemPile)
                            .Grouped(out var middle),
                        Rule(Tone.Ad, "Go premium for double rewards", Icons.Dress, Icons.Crown, Icons.GemChest)
                            .Grouped(out var bottom),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Named("PassRules")
            .Becomes(new BattlePassInfoPanel { ExitButton = close, Containers = [top, middle, bottom] });

    private static Picture Prize(ShopType kind, string id, float x) =>
        Icon(ItemPictures.Sprites.GetSprite(kind, id), 420).At(x, -30);

    private static Picture Rule(Tone tone, string text, Sprite left, Sprite middle, Sprite right) =>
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
            InkText(text, 42).Sized(710, 80).Bottom(52)
        );
}
