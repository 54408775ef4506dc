/*
 * Holds the music as text, which Song cuts into bars and plays onto a Tape. Each sheet has sixteen
 * bars, in eight lines of two, so a loop is 128 quavers long. Song adds a drum hit at the end of
 * every eighth bar, so a sheet should stay a multiple of eight bars long for that hit to close it.
 */
namespace PlaitQuest.Content;

/// <summary>The two background loops. A bar is a chord, a colon, and eight quavers: a note, "-" to hold or "." to rest.</summary>
public static class Music
{
    /// <summary>
    /// A quaver here is 30 / 118, about 0.254 s, so the loop lasts about 32.5 s.
    /// </summary>
    public static readonly Sound Runway = new Song(
        BeatsPerMinute: 118,
        Lead: Timbre.Pluck,
        HasSleighBells: false,
        """
        C:  E5 .  G5 E5 .  D5 C5 .    | G:  D5 -  .  B4 D5 .  G5 .
        Am: E5 .  A5 E5 .  D5 C5 .    | F:  C5 -  A4 .  C5 D5 -  .
        C:  E5 .  G5 E5 .  D5 C5 .    | G:  D5 -  .  G5 A5 .  B5 .
        F:  C6 -  A5 .  G5 .  F5 E5   | G:  D5 -  -  .  .  G4 A4 B4
        F:  A5 A5 .  G5 A5 .  C6 .    | G:  B5 -  G5 .  D5 .  .  .
        Em: G5 G5 .  E5 G5 .  B5 .    | Am: A5 -  E5 .  C5 .  D5 E5
        Dm: F5 .  A5 F5 .  E5 D5 .    | G:  G5 .  B5 G5 .  A5 B5 .
        C:  C6 -  G5 .  E5 .  G5 .    | G:  D5 -  -  .  .  .  C5 D5
        """
    ).Record(nameof(AudioType.BGMusic));

    /// <summary>
    /// The last bar is a G chord, which leads back to the opening C. At 108 beats a minute the loop
    /// lasts about 35.6 s.
    /// </summary>
    public static readonly Sound Snowfall = new Song(
        BeatsPerMinute: 108,
        Lead: Timbre.Bell,
        HasSleighBells: true,
        """
        C:  G5 -  E5 G5 C6 -  B5 A5   | Em: G5 -  -  E5 B4 -  .  .
        F:  A5 -  F5 A5 C6 -  B5 A5   | C:  G5 -  -  E5 C5 -  .  .
        Dm: D5 F5 A5 -  D6 -  C6 A5   | G:  B5 -  G5 -  D5 -  F5 -
        C:  E5 G5 C6 -  E6 -  D6 C6   | G:  D6 -  -  -  .  .  G5 G5
        Am: A5 -  C6 -  E6 -  C6 A5   | Em: B5 -  G5 -  E5 -  .  .
        F:  F5 A5 C6 A5 F6 -  E6 D6   | C:  E6 -  C6 -  G5 -  .  .
        Dm: A5 -  F5 A5 D6 -  C6 -    | G:  B5 -  G5 B5 D6 -  B5 -
        C:  C6 -  G5 E5 C5 -  -  -    | G:  .  .  D5 -  E5 -  F5 -
        """
    ).Record("ChristmasMusic");
}
