/*
 * Assembles the dial, its multiplier labels and its ad button into a DynamicRewardedView, which
 * starts hidden. Both variants share Dial and RewardedButton; they differ in scale, in the
 * button's contents and in who owns the button that declines. Normal borrows that button from the
 * win panel, while Leaderboard makes its own and borrows the reward's icon and plus signs from the
 * standings.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The reward dial and its buttons, in the two variants that the win layouts hold.</summary>
public static class DialScreen
{
    /// <summary>
    /// Close to the middle of the coloured ring, which runs from 180 to 362 and so has its centre
    /// line at 271.
    /// </summary>
    private const float TextRadius = 272;

    /// <param name="getButton">The win panel's own, which this variant shares.</param>
    public static DynamicRewardedView Normal(TavloButton getButton)
    {
        var button = RewardedButton();
        button.Label!.Rich().LineSpacing = 0.8f;
        button.Label!.Widget.Height = 150;
        // The last child of the label's parent is the gem that RewardedButton puts after the text.
        // Appending anything to that row would make this pick the wrong object.
        return Group("DialView", Dial(out var arrow).Top(1155).As(out var dial), button)
            .Hidden()
            .Becomes(
                new DynamicRewardedView
                {
                    Dial = dial,
                    DynamicRewardedButton = button,
                    ButtonDiamondText = button.Label,
                    ButtonDiamondImage = button.Label.Owner.Parent!.Children[^1],
                    GetButton = getButton,
                    ProgressiveLook = new([arrow, button.Picture!], []),
                }
            );
    }

    public static DynamicRewardedView Leaderboard(SceneObject diamondIcon, Label diamondPlus, Label hairPlus)
    {
        // The plain reward is paid as the panel opens, so the button offers what the ad adds to it.
        var button = RewardedButton(width: 780);
        button.Label!.FontSize = 56;
        button.Prefixed("+");
        // Extends the label's own row, so the button reads plus, diamonds, gem, plus, hair, lock.
        button
            .Label.Owner.Parent!.Require<Layout>()
            .Holding(Text("+", 56), Text("", 56).As(out var hair), Icon(Icons.HairLock, 96));
        // The ad button and the continue button both sit at ClaimLine, so showing them together
        // would lay one over the other.
        return Group(
                "DialView",
                Dial(out var arrow).Top(1232).Scaled(0.72f).As(out var dial),
                button,
                TextButton("").Says(TextName.NOTHANKS).Top(WinScreen.GetLine).As(out var noThanksButton),
                GlossButton("", Tone.Go, 560, 170)
                    .Says(TextName.CONTINUE_TEXT)
                    .Top(WinScreen.ClaimLine)
                    .With(new Entrance())
                    .As(out var continueButton)
            )
            .Hidden()
            .Becomes(
                new DynamicRewardedView
                {
                    Dial = dial,
                    DynamicRewardedButton = button,
                    ButtonDiamondText = button.Label,
                    ButtonDiamondImage = diamondIcon,
                    GetButton = noThanksButton,
                    ProgressiveLook = new([arrow, button.Picture!], [button.Icon!.Owner]),
                    Leaderboard = new()
                    {
                        ContinueButton = continueButton,
                        DiamondRewardIcon = diamondIcon,
                        ButtonHairText = hair,
                        RewardPlusText = diamondPlus,
                        HairPlusText = hairPlus,
                    },
                }
            );
    }

    private static TavloButton RewardedButton(float width = 680) =>
        AdButton("", width, 184, after: Icons.Gem)
            .Named("DialButton")
            .AsksAs("dynamic_rewarded_button")
            .Sounds(AudioType.ClaimButton)
            .Top(WinScreen.ClaimLine);

    private static RewardDial Dial(out Picture arrow)
    {
        // ToList is needed because the zones are used twice, as children and as MultiplierTexts. A
        // lazy sequence would build a second set of labels that is not on the dial.
        var zones = Enumerable.Range(0, DialZones.Count).Select(Zone).ToList();
        // The arrow's hub circle is drawn 90 units below the middle of its 280-high picture.
        // Raising the picture by 90 puts that circle on the pivot, so the arrow turns about it.
        arrow = Image(DialArt.Arrow, 100, 280).At(0, 90);
        return Image(DialArt.Face(), DialArt.Width, DialArt.Height)
            .Named("Dial")
            .As(out var face)
            .Holding(zones)
            .Holding(Slot(0, 0, arrow).Bottom(DialArt.HubHeight).As(out var pivot))
            .Becomes(
                new RewardDial
                {
                    SkalaImage = face,
                    ArrowPivotPoint = pivot.Owner,
                    MultiplierTexts = zones,
                    AnimationTime = 0.5f,
                }
            );
    }

    private static DynamicRewardMultiplier Zone(int zone)
    {
        // The added half aims at the zone's middle. With five zones, zone 2 gives (0, 272), so its
        // label sits 312 above the dial's bottom edge.
        var place = DialArt.Towards(zone + 0.5f) * TextRadius;
        var text = Text("", zone == DialZones.Best ? 84 : 70)
            .Sized(140, 120)
            .Bottom(DialArt.HubHeight + place.Y, place.X);
        return text.Becomes(new DynamicRewardMultiplier { Text = text });
    }
}
