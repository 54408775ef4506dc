/*
 * Builds three win panels that share one controller type and are told apart by their Layout value.
 * Normal and Bonus stand on the local Backdrop, while Leaderboard uses the one in LeaderboardParts
 * and adds its title itself. The private helpers make the pieces that the layouts have in common:
 * the claim button in two forms, the plain get button, the reward row and the title. Claim buttons
 * and dials start hidden, so a freshly built panel offers only its get button until something
 * reveals the rest.
 */
using static PlaitQuest.Content.Kit;
using static StudioTavlo.UI.GameWinPanel;

namespace PlaitQuest.Content;

/// <summary>The three layouts of the level-won screen.</summary>
public static class WinScreen
{
    /// <summary>
    /// DialScreen uses both lines too, so moving one moves the dial's buttons with it. Measured to
    /// the centres, a 184-high claim button and the 120-high get button leave 28 units between
    /// them.
    /// </summary>
    internal const float ClaimLine = 1515;
    internal const float GetLine = 1695;

    public static GameWinPanel Normal()
    {
        // Made ahead of the tree because the dial's view and the panel must hold the same button.
        // A second call would give the dial one that is not on screen.
        var getButton = GetButton(out var getAmount);
        // Claim, PlusClaim and the dial's button all sit at ClaimLine, so only one of them can be
        // shown at a time without overlap.
        return Backdrop(
                "WinPanel",
                Text("").Says(TextName.SUCCESS_TEXT),
                Sunburst(1300).Top(680),
                GiftScreens.Centrepiece(out var gift).Top(680),
                Claim(Tone.Ad, showsReward: true).As(out var claim),
                PlusClaim().As(out var progressiveClaim),
                DialScreen.Normal(getButton).As(out var dial),
                getButton
            )
            .Becomes(
                new GameWinPanel
                {
                    EventName = "level_end_success",
                    IsAutoEventActive = true,
                    Layout = WinPanelType.Default,
                    GetButton = getButton,
                    GetButtonRewardText = getAmount,
                    ClaimX3Button = claim,
                    ProgressiveClaimX3Button = progressiveClaim,
                    Dial = dial,
                    GiftBoxView = gift,
                }
            );
    }

    /// <summary>
    /// The order of the children carries dependencies: the standings come first because the dial
    /// needs their diamond icon and plus labels, and the dial comes before the gift because
    /// StepAside needs the dial's object. ProgressiveClaimX3Button is left unset in this layout.
    /// </summary>
    public static GameWinPanel Leaderboard() =>
        LeaderboardParts
            .Backdrop(
                "LeaderboardWinPanel",
                StandingsScreen.Build(out var diamondPlus, out var hairPlus).As(out var standings),
                Claim(Tone.Ad, showsReward: false).As(out var claim),
                GetButton(out var getAmount).As(out var getButton),
                DialScreen.Leaderboard(standings.DiamondIcon, diamondPlus, hairPlus).As(out var dial),
                Slot(0, 0, GiftScreens.OrTrophy(GiftScreens.GiftBox(barHeight: 124).As(out var gift)))
                    .Top(1206)
                    .Scaled(0.62f)
                    .With(new StepAside(dial.Owner, new(412, -16), 0.42f)),
                Title(Text("").Says(TextName.SUCCESS_TEXT))
            )
            .With(new GameWinLeaderboardController())
            .Becomes(
                new GameWinPanel
                {
                    EventName = "level_end_success",
                    IsAutoEventActive = true,
                    Layout = WinPanelType.Leaderboard,
                    GetButton = getButton,
                    GetButtonRewardText = getAmount,
                    ClaimX3Button = claim,
                    Dial = dial,
                    GiftBoxView = gift,
                    Standings = standings,
                }
            );

    /// <summary>
    /// Here PlusClaim fills ClaimX3Button, whereas Normal gives it to ProgressiveClaimX3Button. In
    /// this layout that property therefore has a PlusText but no ClaimText or AdMultiplierText.
    /// Dial and GiftBoxView stay unset.
    /// </summary>
    public static GameWinPanel Bonus() =>
        Backdrop(
                "BonusWinPanel",
                Text("").Says(TextName.BONUS_LEVEL),
                Sunburst(1300).Top(720),
                Icon(Icons.GemChest, 440).Top(720).With(new Sway(0, 12)),
                PlusClaim().As(out var claim),
                GetButton(out var getAmount).As(out var getButton)
            )
            .Becomes(
                new GameWinPanel
                {
                    EventName = "bonus_level_end_success",
                    IsAutoEventActive = true,
                    Layout = WinPanelType.Bonus,
                    GetButton = getButton,
                    GetButtonRewardText = getAmount,
                    ClaimX3Button = claim,
                }
            );

    private static Picture Backdrop(string name, Label title, params IEnumerable<Entity> children) =>
        LevelEndScreens.DeepWash(name, Color.Hex("#7A1FB8"), children).Holding(Title(title));

    private static Widget Title(Label title) => Ribbon(title, Tone.Brand, 720, 170).Top(262).With(new Entrance(0.4f));

    /// <summary>
    /// The word and the amount are separate labels, so the amount can change without touching the
    /// translated text.
    /// </summary>
    private static TavloButton GetButton(out Label amount) =>
        Tappable(Row(14, Text("", 56).Says(TextName.GET), amount = Text("", 56), Icon(Icons.Gem, 66)).Sized(560, 120))
            .Named("GetButton")
            .Sounds(AudioType.ClaimButton)
            .Top(GetLine);

    private static ClaimButton Claim(Tone tone, bool showsReward)
    {
        var button = ClaimFace(tone, out var gem);
        button.Label!.Rich().FontSize = 56;
        button.Face!.Holding(Bead(Tone.Danger, "", out var multiplier, 116).TopRight(20, 4).Turned(-12));

        // Starts as null because only one branch below assigns it. With showsReward false, the
        // group holds just the button and RewardText stays null.
        Label? reward = null;
        return Group("Claim", button)
            .Holding(showsReward ? [Reward(out reward)] : [])
            .Hidden()
            .Becomes(
                new ClaimButton
                {
                    Button = button,
                    DiamondPosition = gem,
                    ClaimText = button.Label,
                    AdMultiplierText = multiplier,
                    RewardText = reward,
                }
            );
    }

    /// <summary>The claim button that shows only the multiplied amount.</summary>
    private static ClaimButton PlusClaim()
    {
        // The label is passed as PlusText instead of ClaimText, and no multiplier bead is added.
        // The reward row is always present, inside the same hidden group, so it appears together
        // with the button.
        var button = ClaimFace(Tone.Ad, out var gem);
        return Group("PlusClaim", Reward(out var reward), button)
            .Hidden()
            .Becomes(
                new ClaimButton
                {
                    Button = button,
                    DiamondPosition = gem,
                    PlusText = button.Label,
                    RewardText = reward,
                }
            );
    }

    private static TavloButton ClaimFace(Tone tone, out SceneObject gem)
    {
        var button = GlossButton("", tone, 680, 184, Icons.AdPlay, Icons.Gem)
            .Named("ClaimButton")
            .AsksAs("claimx3_button")
            .Sounds(AudioType.ClaimButton);
        // Finds the gem as the last child of the label's row, where the button's second icon
        // stands. Changing the icons or adding to the row beforehand would hand out a different
        // object.
        gem = button.Label!.Owner.Parent!.Children[^1];
        return button.Top(ClaimLine);
    }

    /// <summary>
    /// Stands at 1170, above ClaimLine, so it clears the button it belongs to.
    /// </summary>
    private static LineLayout Reward(out Label amount) =>
        Row(24, Icon(Icons.GemPile, 230), amount = Text("", 150).Tinted(Palette.Diamond))
            .Top(1170)
            .With(new Entrance(0.4f));
}
