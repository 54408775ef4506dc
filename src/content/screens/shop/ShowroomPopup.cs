using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The full-screen stage on which a gift, a prize or a find from the road is presented.</summary>
public static class ShowroomPopup
{
    public static CharacterShowroomPopupPanel Build()
    {
        var stage = new PreviewStage(Screen.Width, 1040);
        return Page(
                Color.Hex("#3B1C86"),
                Color.Hex("#D957B5"),
                Sunburst(1700).Top(860),
                Glow(Color.White.WithAlpha(0.55f), 1000).Top(860),
                Sparkles(),
                stage.View.Top(850),
                Ribbon(Text("").Says(TextName.NEW_ITEM), Tone.Brand).Top(220).With(new Entrance(0.4f)),
                Text("", 54).Sized(960, 90).Says(TextName.IT_LOOKS_GREAT_ON_YOU_TEXT).Top(366).As(out var onLane),
                AdButton("", 620, 190).Says(TextName.SHOWROOM_CLAIM_TEXT).Top(1510).As(out var showroomClaimButton),
                GlossButton("", Tone.Go, 620, 190).Says(TextName.CLAIM).Top(1510).As(out var claimPrizeButton),
                TextButton("").Says(TextName.LOSE_IT_TEXT).Top(1690).With(new Entrance()).As(out var loseItButton)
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
            Sparkle(-380, 560, 130),
            Sparkle(370, 680, 100),
            Sparkle(-340, 1040, 90),
            Sparkle(390, 1100, 140)
        );

    private static Picture Sparkle(float x, float y, float size) =>
        Icon(Icons.Sparkle, size).Top(y, x).With(new Sway(0, 14, 2.4f, phase: y / 300));
}
