/*
 * Turns the text of a sheet into one sound. Record cuts the sheet into bars, works out when each
 * one starts, and has the chord, melody and drum methods play onto the same tape, where their
 * notes add up. Start times are counted in quavers, and pitches in semitones with 60 as middle C.
 */
namespace PlaitQuest.Content;

/// <summary>Arranges a lead sheet for melody, chords, bass and drums.</summary>
internal sealed record Song(float BeatsPerMinute, Timbre Lead, bool HasSleighBells, string Sheet)
{
    /// <summary>
    /// A letter's place in the string is its semitone above C: C is 0, E 4, F 5 and B 11. Sharps
    /// and flats have no place in it.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    // Quaver, and semitones above the chord's root.
    private static readonly (int Step, int Interval)[] BassLine = [(0, 0), (3, 0), (4, 7), (6, 12), (7, 7)];

    /// <summary>
    /// Seconds in half a beat.
    /// </summary>
    private float Quaver => 30 / BeatsPerMinute;

    public Sound Record(string name)
    {
        // Empty entries are kept, so a blank line in a sheet would count as a bar and fail for
        // want of a chord letter.
        var bars = Sheet.Split(['|', '\n'], StringSplitOptions.TrimEntries);
        return Tape.Record(
            name,
            bars.Length * 8 * Quaver,
            peak: 0.85f,
            tape =>
            {
                foreach (var (i, bar) in bars.Select(bar => bar.Split(':')).Index())
                {
                    var at = i * 8 * Quaver;
                    PlayChord(tape, at, bar[0]);
                    PlayMelody(tape, at, bar[1].Split(' ', StringSplitOptions.RemoveEmptyEntries));
                    PlayDrums(tape, at, endsPhrase: i % 8 == 7);
                }
            }
        );
    }

    private void PlayChord(Tape tape, float at, string chord)
    {
        var root = Semitones.IndexOf(chord[0]);
        foreach (var (step, interval) in BassLine)
            tape.Note(Timbre.Bass, at + step * Quaver, Quaver * (step == 0 ? 2 : 0.9f), 36 + root + interval, 0.55f);

        // Root, third and fifth. Am has root 9, so 9 + 0, 3 and 7 fold to 57, 60 and 64; G has
        // root 7 and folds to 67, 59 and 62.
        foreach (var interval in (int[])[0, chord.EndsWith('m') ? 3 : 4, 7])
        {
            // Folded into one octave, so that the chords move by small steps.
            var pitch = 57 + (root + interval + 3) % 12;
            tape.Note(Timbre.Pad, at, 8 * Quaver, pitch, 0.1f);
            for (var step = 1; step < 8; step += 2)
                tape.Note(Timbre.Keys, at + step * Quaver, Quaver * 0.7f, pitch, 0.16f);
        }
    }

    private void PlayMelody(Tape tape, float at, string[] steps)
    {
        foreach (var (step, note) in steps.Index().Where(step => char.IsLetter(step.Item[0])))
        {
            // E5 gives 12 * 6 + 4 = 76. The octave must be a single digit.
            var pitch = 12 * (note[1] - '0' + 1) + Semitones.IndexOf(note[0]);
            // Each hold adds a quaver to the basic 1.6, so a note with one "-" after it rings for
            // 2.6. Holds are counted only to the end of the bar.
            var seconds = Quaver * (1.6f + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
            tape.Note(Lead, at + step * Quaver, seconds, pitch, 0.6f);
            tape.Note(Timbre.Bell, at + (step + 1.5f) * Quaver, seconds, pitch, 0.1f);
        }
    }

    private void PlayDrums(Tape tape, float at, bool endsPhrase)
    {
        for (var step = 0; step < 8; step++)
        {
            var time = at + step * Quaver;
            if (step % (HasSleighBells ? 4 : 2) == 0)
                tape.Note(Timbre.Marimba, time, 0.16f, 47, 0.7f, slide: -20);
            // Quavers 2 and 6, with one more hit on the last quaver of each eighth bar.
            if (step % 4 == 2 || (endsPhrase && step == 7))
                tape.Noise(time, 0.16f, 1800, 28, 0.55f);
            tape.Noise(time, 0.1f, 7000, HasSleighBells ? 25 : 60, step % 2 == 1 ? 0.13f : 0.06f);
            if (HasSleighBells)
                tape.Note(Timbre.Steel, time, 0.14f, 105 + step % 2, 0.07f);
        }
    }
}
