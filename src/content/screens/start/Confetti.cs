/*
 * Drops 70 paper scraps in an endless loop. Enabling resets the age, each frame adds to it, and
 * Place works out every scrap's position from age and index alone.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>Paper that flutters down the whole screen for as long as it is active.</summary>
public sealed class Confetti : Component
{
    private const int Count = 70;
    private static readonly Color[] Colors =
    [
        Tone.Brand.Body,
        Palette.Gold,
        Palette.Diamond,
        Tone.Go.Top,
        Tone.Neutral.Top,
        Color.White,
    ];

    private float age;

    public static Confetti Build() =>
        Group(
                "Confetti",
                Enumerable
                    .Range(0, Count)
                    .Select(i => Image(null, 18 + i % 3 * 4, 30).Tinted(Colors[i % Colors.Length]))
            )
            .Becomes(new Confetti());

    protected override void OnEnable()
    {
        // Placing at once keeps scraps from showing where they last stopped.
        age = 0;
        Place();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Place();
    }

    // An even scatter that needs no random numbers, so the game's own draws don't depend on it.
    private static float Scatter(int i, float step) => i * step % 1;

    private void Place()
    {
        // The extra 100 lets scraps wrap 50 beyond either edge, out of sight.
        const float Drop = Screen.Height + 100;
        for (var i = 0; i < Count; i++)
        {
            var (across, lag, pace) = (Scatter(i, 0.618f), Scatter(i, 0.755f), Scatter(i, 0.57f));
            // Max holds a scrap at the top until its lag is used up. Scrap 1 falls at 420 + 171 =
            // 591 and waits for 0.755 of Drop.
            var fallen = Math.Max(0, age * (420 + 300 * pace) - lag * Drop) % Drop;
            var flutter = age * (3 + 3 * pace) + i;

            var scrap = Owner.Children[i];
            scrap.LocalPosition = new(
                (across - 0.5f) * Screen.Width + 40 * MathF.Sin(flutter / 2),
                Drop / 2 - fallen,
                0
            );
            scrap.LocalEulerAngles = new(0, 0, flutter * 30);
            scrap.LocalScale = new(1, MathF.Cos(flutter), 1);
        }
    }
}
