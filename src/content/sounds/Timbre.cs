/*
 * Describes instruments as data for Tape.Note, which adds up one sine for each partial. Attack is
 * the fade-in in seconds, and a partial shrinks by a factor of e in 1 / Decay seconds, so Bell's
 * first partial does so in 0.2 s. Multiples that are not whole numbers, as in Bell and Steel, give
 * a metallic ring.
 */
namespace PlaitQuest.Content;

/// <summary>An instrument: sine partials, each a multiple of the pitch with its own level and rate of dying away.</summary>
internal sealed record Timbre(float Attack, params (float Multiple, float Level, float Decay)[] Partials)
{
    public static readonly Timbre Bell = new(
        0.003f,
        (1, 0.7f, 5),
        (2, 0.22f, 8),
        (3.01f, 0.12f, 12),
        (4.2f, 0.06f, 20)
    );
    public static readonly Timbre Marimba = new(0.003f, (1, 0.9f, 9), (4, 0.22f, 30), (9.2f, 0.04f, 70));
    public static readonly Timbre Pluck = new(
        0.004f,
        (1, 0.6f, 7),
        (2, 0.3f, 11),
        (3, 0.18f, 16),
        (4, 0.1f, 22),
        (5, 0.06f, 30)
    );
    public static readonly Timbre Keys = new(0.008f, (1, 0.6f, 3), (2, 0.2f, 5), (3, 0.06f, 9));
    public static readonly Timbre Bass = new(0.008f, (1, 0.8f, 2.5f), (2, 0.35f, 5), (3, 0.14f, 9));
    /// <summary>
    /// The first two partials lie 0.004 of the pitch apart and beat slowly against each other, 1.76
    /// times a second at 440 Hz.
    /// </summary>
    public static readonly Timbre Pad = new(0.25f, (0.998f, 0.35f, 0.4f), (1.002f, 0.35f, 0.4f), (2, 0.1f, 0.8f));
    /// <summary>
    /// With no decay the tone holds its level until the closing fade.
    /// </summary>
    public static readonly Timbre Buzz = new(
        0.01f,
        (1, 0.5f, 0),
        (2, 0.25f, 0),
        (3, 0.25f, 0),
        (5, 0.15f, 0),
        (7, 0.1f, 0)
    );
    public static readonly Timbre Steel = new(0.002f, (1, 0.5f, 22), (1.47f, 0.35f, 28), (2.09f, 0.25f, 36));
}
