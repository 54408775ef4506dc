/*
 * Assembles three pieces under one group, each with its component's references filled in and its
 * visible parts hidden. The money fly borrows its templates and target from Flights, so a change
 * there reaches it too.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The older money fly, praise word and start-longer button. Each is wired, and switched off.</summary>
public static class OlderPieces
{
    public static Widget Build(MoneyView counter) => Group("OlderPieces", MoneyFly(counter), Praise(), LongHair());

    /// <summary>
    /// Money and hair share one start slot here, unlike in Flights.Build, which gives hair its own.
    /// </summary>
    private static MoneyParticle MoneyFly(MoneyView counter) =>
        Group("MoneyParticle", Slot(0, 0).Top(1500).As(out var start))
            .Hidden()
            .Becomes(
                new MoneyParticle
                {
                    StartPos = start.Owner,
                    HairStartPos = start.Owner,
                    TargetPos = Flights.GemOf(counter),
                    Money = Flights.Diamond,
                    Hair = Flights.Hair,
                    MoneyText = counter.MoneyText,
                    StartSize = new Vector3(0.2f),
                }
            );

    private static VisualFeedbackController Praise() =>
        Group("VisualFeedbackController", RunOverlay.PraiseWord().As(out var word))
            .Hidden()
            .Becomes(new VisualFeedbackController { VisualText = word });

    /// <summary>
    /// The button and the shield are hidden one by one while their group stays active. The shield
    /// is a sibling of the button rather than its child, so either can be shown without the other.
    /// </summary>
    private static Widget LongHair()
    {
        var shield = Group("PreviewShield").Blocking().Hidden();
        var button = StartLonger.Face(out var adIcon, out var price).Named("LongHairButton").Bottom(470).Hidden();
        button.With(
            new LongHairButton
            {
                Button = button,
                PreviewShield = shield.Owner,
                AdIcon = adIcon,
                PriceText = price,
                ButtonBottom = button.Face!.Owner,
            }
        );
        return Group("LongHair", button, shield);
    }
}
