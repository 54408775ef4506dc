/*
 * Builds the daily missions page as a tree of widgets and wires its pieces into the controller and
 * views that drive it. Build is the entry: it makes one tracker, passes it down to Panel, and
 * wraps the hidden panel in a group that becomes the controller. Panel lays out the page and calls
 * Reward for the day's prize and Replace for the swap popup. Pieces that a view needs are captured
 * with out variables while the tree is built, so each capture must come before the Becomes call
 * that reads it.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The page of the daily missions: the day's reward above five cards.</summary>
public static class MissionsScreen
{
    /// <summary>
    /// Distance from the top of the page to the upper edge of the reward banner. The banner is
    /// placed by its centre, at 350 + 430 / 2 = 565, while the column of cards is pivoted at its
    /// top and starts at 350 + 430 + 40 = 820.
    /// </summary>
    private const float RewardTop = 350;
    /// <summary>
    /// Shared by the banner, its white backing and the reward slot, so the three change together.
    /// The backing is 20 wider and 20 taller than the banner on the same centre, which leaves a rim
    /// of 10 all round.
    /// </summary>
    private const float RewardHeight = 430;

    /// <summary>
    /// Needs a main panel that is already built: it takes the money view from it and also hangs the
    /// hidden badge on its missions button, so the call changes the main panel as well as making
    /// the page.
    /// </summary>
    public static DailyMissionsPanelController Build(MainPanel main)
    {
        // The panel and the group must get this same instance, or the panel would work with a
        // tracker that isn't attached to the group.
        var tracker = new DailyMissionsTrackerManager();
        var badge = Badge(out _).Hidden();
        return Group("Missions", Panel(tracker, main.MoneyView).Hidden().As(out var panel))
            .With(tracker)
            .Becomes(
                new DailyMissionsPanelController
                {
                    Panels = [panel],
                    DailyMissionsButton = main.DailyMissionsButton.Holding(badge),
                    ExclamationMarkDailyMissionImage = badge.Owner,
                }
            );
    }

    private static DailyMissionsPanel Panel(DailyMissionsTrackerManager tracker, MoneyView counter)
    {
        // ToList matters here. The cards are used twice, in the column and as ItemViews, and a
        // lazy query would call MissionCard.Build again on each pass and give the view cards that
        // aren't on the page. Slots are numbered from 0 to SlotCount - 1.
        var cards = Enumerable.Range(0, DailyMissionsPrefManager.SlotCount).Select(MissionCard.Build).ToList();
        var claim = GlossButton("", Tone.Go, 480, 150)
            .Sounds(AudioType.ClaimButton)
            .AsksAs("daily_missions_claim_button");
        // The turning rays and the reward use the same offset, Left(240), so that the rays stay
        // centred behind it; move both together.
        var banner = Showcase
            .Window(1000, RewardHeight, Tone.Info, Image(Skins.Rays, 680, 680).Left(240).With(new Spin(24)))
            .Holding(
                Reward(counter).Left(240).As(out var reward),
                Text("", 54).Says(TextName.TODAYS_REWARD).Sized(500, 80).TopRight(276, 74),
                Paragraph("", size: 37).Says(TextName.MISSIONS_BEFORE_DAY_END).Sized(480, 100).TopRight(276, 172),
                claim.Named("MissionsClaimButton").BottomRight(276, 106)
            );

        // The white box is listed before the banner so that it lies behind it. ClaimButtonSprites
        // goes by position, Neutral first and Go second, and the button itself starts out in Go.
        return Page(
                Box(Color.White, 1020, RewardHeight + 20, 58).Top(RewardTop + RewardHeight / 2),
                banner.Top(RewardTop + RewardHeight / 2),
                Ribbon(Text("").Says(TextName.DAILY_MISSIONS), Tone.Brand, 700, 150).Top(246),
                Column(14, cards).Pivoted(Anchor.Top).Top(RewardTop + RewardHeight + 40),
                TimerChip(out var time, 260).With(new DailyMissionRemainingTimeArea { TimeDisplayText = time }).Top(94),
                PageCloseButton(out var close),
                BannerStrip(),
                Replace().Hidden().As(out var replace)
            )
            .Named("MissionsPanel")
            .Becomes(
                new DailyMissionsPanel
                {
                    EventName = "daily_mission",
                    Missions = MissionCatalogue.Missions(),
                    MissionNamesByType = MissionCatalogue.Names(),
                    Tracker = tracker,
                    ItemViews = cards,
                    RewardView = reward,
                    ReplacePopup = replace,
                    ExitButton = close,
                    ClaimButton = claim,
                    ClaimButtonSprites = (Skins.Gloss(Tone.Neutral), Skins.Gloss(Tone.Go)),
                }
            );
    }

    /// <summary>
    /// Stacks three contents in one slot: the gift, the diamonds and the item. Only the item starts
    /// hidden, so DayRewardView receives the owner of each and not just the one in sight.
    /// </summary>
    private static DayRewardView Reward(MoneyView counter)
    {
        // One stage supplies both the view placed in the slot and the updater given to
        // DayRewardView; with two stages the updater would belong to a preview that isn't shown.
        var stage = new PreviewStage(440, RewardHeight);
        return Slot(
                440,
                RewardHeight,
                Icon(Icons.GiftClosed, 310).Named("GiftReward").With(new Sway(0, 10)).As(out var gift),
                Group(
                        "DiamondReward",
                        Icon(Icons.GemChest, 290).At(0, 40).With(new Sway(0, 8)),
                        Text("", 84).Sized(400, 120).Bottom(76).As(out var amount)
                    )
                    .As(out var diamonds),
                Group(
                        "ItemReward",
                        stage.View.At(-84, 0),
                        Card(176, 200, Icon(null, 170).At(0, 4).As(out var thumbnail))
                            .Tinted(Tone.Neutral.Top)
                            .At(118, -92)
                    )
                    .Hidden()
                    .As(out var item)
            )
            .Becomes(
                new DayRewardView
                {
                    GiftRewardContent = gift.Owner,
                    DiamondRewardContent = diamonds.Owner,
                    DiamondRewardText = amount,
                    CharacterRewardContent = item.Owner,
                    OfferCharacterUpdater = stage.ForOffer(),
                    ItemImage = thumbnail,
                    CoinAnimation = Flights.DiamondBurst(Flights.GemOf(counter)),
                }
            );
    }

    /// <summary>
    /// Comes back unhidden, and Panel hides it. The number of swaps left is a label of its own,
    /// empty at first, so it can be set without touching the translated caption beside it.
    /// </summary>
    private static DailyMissionReplacePopup Replace() =>
        Dimmer(
                Popup(
                        Text("").Says(TextName.REPLACE),
                        Tone.Brand,
                        Showcase.Window(
                            740,
                            320,
                            Tone.Neutral,
                            Image(Skins.Rays, 900, 900).With(new Spin(24)),
                            Row(44, Icon(Icons.Checklist, 210), Icon(Icons.Restart, 120), Icon(Icons.Dice, 200))
                        ),
                        Paragraph("", size: 46).Says(TextName.SWAP_MISSION),
                        Well(
                            520,
                            96,
                            Row(16, InkText("", 40).Says(TextName.SWAPS_LEFT), Text("", 54).As(out var remaining))
                        ),
                        Row(
                            30,
                            GlossButton("", Tone.Neutral, 290).Says(TextName.NO).As(out var replaceNoButton),
                            PriceButton("", 400).As(out var replaceWithDiamondButton),
                            AdButton("", 400)
                                .Says(TextName.SWAP)
                                .AsksAs("daily_missions_replace_rewarded_button")
                                .As(out var replaceWithRewardedButton)
                        )
                    )
                    .With(new Entrance())
            )
            .Named("ReplacePopup")
            .Becomes(
                new DailyMissionReplacePopup
                {
                    ReplaceWithDiamondButton = replaceWithDiamondButton,
                    ReplaceWithRewardedButton = replaceWithRewardedButton,
                    NoButton = replaceNoButton,
                    ReplaceRemainingText = remaining,
                }
            );
}
