/*
 * Builds the two fever controls out of the shared interface kit and wires their parts into the
 * components that drive them. Bar returns a slot holding the meter, with FeverBar given its fill,
 * group and scale animation. Button returns a holder and passes the FeverButton out, so the caller
 * can place the one and drive the other.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The fever bar and the fever button, for the main screen to place.</summary>
public static class FeverWidgets
{
    /// <summary>Unseen until fever or rush mode shows it.</summary>
    public static Widget Bar()
    {
        // The kit's name is spelt out because this class has a Bar of its own, which hides the
        // imported one.
        var meter = Kit.Bar(Tone.Ad, 620, 64, out var fill)
            .Holding(Icon(Icons.Flame, 130).Left(-55, 14), Text(NuskUtil.FEVER_MODE, 44).Sized(440, 64))
            .With(new ScaleAnimation())
            .Grouped(out var group);
        // Only the opacity is zero: the objects stay active, and FeverBar gets this group to bring
        // them into view.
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
        var button = CornerTile(Icons.Flame, TextName.FEVER_MODE, Tone.Brand).Named("FeverButton");
        var sponsorBadge = Plate(Tone.Info, 0, 0).Stretched().Named("SponsorBadge").Hidden();
        button.Holding(
            sponsorBadge,
            TermsTag(
                    Icon(Icons.AdPlay, 62).As(out var adImage),
                    Icon(Icons.Star, 62).Hidden().As(out var sponsorAdImage)
                )
                .As(out var adIcon),
            Badge(out var count)
        );
        // The badge is stretched over the tile, so it goes to the back, or it would cover the
        // icons and count once shown. This has to follow Holding, which makes it a child.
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
        return MenuTiles.Holder("FeverHolder", button);
    }
}
