/*
 * Makes each effect from a few notes and noises, and wires the pick-up sounds and the music into a
 * scene object. An effect is a name, a length, a peak and a short run of Tape calls. Tape scales
 * the result to the peak, so the levels inside one effect matter only against each other. Whatever
 * plays past the length wraps round to the start, so a ring has to finish within it.
 */
using static PlaitQuest.Content.Timbre;

namespace PlaitQuest.Content;

/// <summary>The short sounds. All are in C major, so they sit well on the music and on each other.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Run takes the start, the gap, the ring and then the pitches. ClaimButton's third note
    /// therefore starts at 2 * 0.06 = 0.12 s and ends at 0.57 s, inside the 0.6 s given; check this
    /// sum again when adding notes or lengthening a ring. Music.Runway is already recorded, so it
    /// joins the list without Clip, while Music.Snowfall is left out and reaches the music manager
    /// through Build.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Clips =
    [
        Clip(AudioType.GeneralButton, 0.12f, 0.35f, tape => tape.Note(Marimba, 0, 0.11f, 74, slide: 7)),
        Clip(AudioType.ClaimButton, 0.6f, 0.5f, tape => tape.Run(Bell, 0, 0.06f, 0.45f, 79, 84, 88)),
        Clip(AudioType.DiamondFly, 0.22f, 0.25f, tape => tape.Run(Bell, 0, 0.04f, 0.17f, 91, 96)),
        Clip(AudioType.Collect, 0.3f, 0.4f, tape => tape.Run(Marimba, 0, 0.06f, 0.22f, 79, 86)),
        Clip(
            AudioType.ChestOpen,
            0.75f,
            0.5f,
            tape => tape.Note(Marimba, 0, 0.15f, 55, slide: 5).Run(Bell, 0.06f, 0.05f, 0.5f, 76, 79, 84, 88)
        ),
        Clip(AudioType.ChestDiamondEarn, 0.75f, 0.45f, tape => tape.Run(Bell, 0, 0.055f, 0.4f, 88, 91, 86, 93, 91, 96)),
        Clip(
            AudioType.BigPrize,
            1.7f,
            0.6f,
            tape =>
                tape.Run(Pluck, 0, 0.11f, 0.3f, 67, 72, 76, 79)
                    .Run(Keys, 0.46f, 0.015f, 1.15f, 60, 72, 76, 79, 84)
                    .Run(Bell, 0.6f, 0.08f, 0.6f, 88, 91, 96, 100)
        ),
        Clip(
            AudioType.Cut,
            0.3f,
            0.5f,
            tape =>
                tape.Noise(0, 0.09f, 4200, 12, attack: 0.05f)
                    .Noise(0.08f, 0.08f, 6500, 55, 1.4f)
                    .Note(Steel, 0.08f, 0.2f, 98, 0.7f)
        ),
        Clip(AudioType.ElectricWall, 1, 0.25f, tape => tape.Note(Buzz, 0, 0.99f, 43, 0.4f).Crackle(1, 26, 0.8f)),
        Clip(
            AudioType.ElectricHit,
            0.6f,
            0.55f,
            tape => tape.Note(Buzz, 0, 0.5f, 62, 0.7f, slide: -26).Crackle(0.5f, 30, 1.1f)
        ),
        Clip(
            AudioType.x2Booster,
            0.65f,
            0.5f,
            tape => tape.Run(Pluck, 0, 0.05f, 0.25f, 67, 72, 76).Run(Pluck, 0.2f, 0.05f, 0.33f, 79, 84, 88)
        ),
        Clip(
            AudioType.MagnetBooster,
            0.75f,
            0.5f,
            tape => tape.Note(Keys, 0, 0.35f, 55, slide: 24).Run(Bell, 0.28f, 0.03f, 0.42f, 84, 91)
        ),
        Clip(
            AudioType.ButtonActivated,
            0.5f,
            0.5f,
            tape => tape.Note(Marimba, 0, 0.14f, 50, 1.3f, slide: -7).Run(Bell, 0.08f, 0.08f, 0.32f, 72, 79)
        ),
        Clip(
            AudioType.PuzzleTiles,
            0.2f,
            0.4f,
            tape => tape.Note(Marimba, 0, 0.19f, 57, slide: -5).Noise(0, 0.08f, 900, 45, 0.7f)
        ),
        Music.Runway,
    ];

    /// <summary>Up the pentatonic scale, one step for each quick pick-up.</summary>
    public static readonly IReadOnlyList<Sound> HairPickUps =
    [
        .. new[] { 72, 74, 76, 79, 81, 84, 86, 88, 91, 93 }.Select(pitch =>
            Tape.Record(
                $"Hair{pitch}",
                0.3f,
                0.45f,
                tape => tape.Note(Marimba, 0, 0.29f, pitch).Note(Bell, 0.02f, 0.27f, pitch + 12, 0.2f)
            )
        ),
    ];

    /// <summary>
    /// The noise swells over 0.18 s while the note climbs 24 semitones, two octaves from 60 to 84.
    /// </summary>
    public static readonly Sound Whoosh = Tape.Record(
        "Whoosh",
        0.6f,
        0.4f,
        tape => tape.Noise(0, 0.55f, 1400, 6, 1.6f, attack: 0.18f).Note(Keys, 0, 0.45f, 60, 0.6f, slide: 24)
    );

    /// <summary>
    /// The same two octaves as in Whoosh, but falling, from 84 to 60.
    /// </summary>
    public static readonly Sound Tumble = Tape.Record(
        "Tumble",
        0.8f,
        0.4f,
        tape => tape.Note(Keys, 0, 0.79f, 84, slide: -24)
    );

    /// <summary>
    /// Three plucked notes lead up to a chord at 0.3 s, whose notes start only 0.01 s apart and so
    /// are heard as one. The noise swells over 0.35 s and ends at 0.1 + 1.45 = 1.55 s, just inside
    /// the length.
    /// </summary>
    public static readonly Sound Fanfare = Tape.Record(
        "Fanfare",
        1.6f,
        0.5f,
        tape =>
            tape.Run(Pluck, 0, 0.09f, 0.25f, 72, 72, 76)
                .Run(Keys, 0.3f, 0.01f, 1.1f, 67, 76, 79, 84)
                .Noise(0.1f, 1.45f, 1800, 2.2f, 0.9f, attack: 0.35f)
    );

    /// <summary>The main scene's music and the runner's sounds.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Sound");
        // The inner Add runs first and gives back the player, so the manager and its player end up
        // on the same object. The player starts with the same loop that the manager has as its
        // default.
        root.Add(
            new MusicManager
            {
                BackgroundAudioSource = root.Add(
                    new AudioPlayer
                    {
                        Sound = Music.Runway,
                        Loop = true,
                        Volume = 0.15f,
                    }
                ),
                DefaultAudioClip = Music.Runway,
                ChristmasAudioClip = Music.Snowfall,
            }
        );
        // This player gets no sound of its own; the pick-up sounds go to the manager, in rising
        // order of pitch.
        root.Add(
            new StudioTavlo.AudioManager
            {
                HairCollectSounds = HairPickUps,
                HairCollectAudioSource = root.Add(new AudioPlayer()),
            }
        );
        return root;
    }

    /// <summary>
    /// The sound's name is the name of the enum member, so renaming a member renames its sound.
    /// </summary>
    private static Sound Clip(AudioType type, float seconds, float peak, Action<Tape> perform) =>
        Tape.Record(type.ToString(), seconds, peak, perform);
}
