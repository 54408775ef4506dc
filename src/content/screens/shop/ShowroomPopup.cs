using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The full-screen stage on which a gift, a prize or a find from the road is presented.</summary>
public static class ShowroomPopup
{
    // The buttons stand above the item: the page opens by itself over the win screen, and a player who presses in the
    // lower middle to run on should find no ad there.
    private const float ClaimLine = 560;
    private const float StageMiddle = 1270;

    public static CharacterShowroomPopupPanel Build()
    {
        var stage = new PreviewStage(Screen.Width, 1000);
        return Page(
                Color.Hex("#3B1C86"),
                Color.Hex("#D957B5"),
                Sunburst(1700).Top(StageMiddle),
                Glow(Color.White.WithAlpha(0.55f), 1000).Top(StageMiddle),
                Sparkles(),
                stage.View.Top(StageMiddle),
                Ribbon(Text("").Says(TextName.NEW_ITEM), Tone.Brand).Top(220).With(new Entrance(0.4f)),
                Text("", 54).Sized(960, 90).Says(TextName.IT_LOOKS_GREAT_ON_YOU_TEXT).Top(366).As(out var onLane),
                AdButton("", 620, 190)
                    .Says(TextName.SHOWROOM_CLAIM_TEXT)
                    .Top(ClaimLine)
                    .As(out var showroomClaimButton),
                GlossButton("", Tone.Go, 620, 190).Says(TextName.CLAIM).Top(ClaimLine).As(out var claimPrizeButton),
                TextButton("")
                    .Says(TextName.LOSE_IT_TEXT)
                    .Top(ClaimLine + 180)
                    .With(new Entrance())
                    .As(out var loseItButton)
            )
            .Named("Showroom")
            .Becomes(
                new CharacterShowroomPopupPanel
                {
                    Viewer = stage.ForItem(),
                    Platform = stage.Podium.Owner,
                    ClaimButton = showroomClaimButton,
                    ClaimPrizeButton = claimPrizeButton,
                    LoseButton = loseItButton,
                    ItemOnLaneTakedText = onLane.Owner,
                }
            );
    }

    private static Widget Sparkles() =>
        Group(
            "Sparkles",
            Sparkle(-380, 930, 130),
            Sparkle(370, 1050, 100),
            Sparkle(-340, 1410, 90),
            Sparkle(390, 1470, 140)
        );

    private static Picture Sparkle(float x, float y, float size) =>
        Icon(Icons.Sparkle, size).Top(y, x).With(new Sway(0, 14, 2.4f, phase: y / 300));
}
