using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The fever bar and the fever button, for the main screen to place.</summary>
public static class FeverWidgets
{
    private const float ButtonWidth = 440;
    private const float ButtonHeight = 160;

    /// <summary>Unseen until fever or rush mode shows it.</summary>
    public static Widget Bar()
    {
        var meter = Kit.Bar(Tone.Ad, 620, 64, out var fill)
            .Holding(Icon(Icons.Flame, 130).Left(-55, 14), Text(NuskUtil.FEVER_MODE, 44).Sized(440, 64))
            .With(new ScaleAnimation())
            .Grouped(out var group);
        group.Alpha = 0;
        return Slot(700, 130, meter)
            .Named("FeverBar")
            .With(
                new FeverBar
                {
                    FillImage = fill,
                    CanvasGroup = group,
                    Pop = meter.Owner.Require<ScaleAnimation>(),
                    QuilFillSprite = Skins.Filling(Tone.Info),
                }
            );
    }

    /// <summary>The button inside the holder by which it is shown and hidden.</summary>
    public static Widget Button(out FeverButton fever)
    {
        var button = GlossButton("", Tone.Brand, ButtonWidth, ButtonHeight, before: Icons.Flame)
            .Says(TextName.FEVER_MODE)
            .Named("FeverButton");
        var sponsorBadge = Plate(Tone.Info, ButtonWidth, ButtonHeight).Named("SponsorBadge").Hidden();
        button.Holding(
            sponsorBadge,
            Slot(
                    84,
                    84,
                    Icon(Icons.AdPlay, 84).As(out var adImage),
                    Icon(Icons.Star, 84).Hidden().As(out var sponsorAdImage)
                )
                .TopRight(26, 6)
                .As(out var adIcon),
            Badge(out var count)
        );
        sponsorBadge.Owner.SiblingIndex = 0;
        fever = button.Owner.Add(
            new FeverButton
            {
                Button = button,
                FeverCountText = count,
                AdIcon = adIcon.Owner,
                AdImage = adImage.Owner,
                ButtonImage = button.Picture!,
                QuilImage = sponsorBadge,
                QuilAdImage = sponsorAdImage.Owner,
                QuilSprites = [Skins.Gloss(Tone.Info), Skins.Gloss(Tone.Neutral)],
            }
        );
        return Slot(ButtonWidth, ButtonHeight, button).Named("FeverHolder");
    }
}
