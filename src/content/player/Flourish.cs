namespace PlaitQuest.Content;

/// <summary>One answer to a contact: a burst that travels with her, and perhaps a sound.</summary>
public sealed class Flourish
{
    private readonly Emitter[] emitters;
    private readonly AudioPlayer voice;

    /// <summary>Flat particles lie at her feet, and the others start at her chest.</summary>
    public Flourish(SceneObject feet, Sound? sound, params ParticleStyle[] styles)
    {
        voice = feet.Add(new AudioPlayer { Sound = sound });
        emitters = Array.ConvertAll(
            styles,
            style =>
                feet.AddChild("Burst", new(0, style.Facing == ParticleFacing.Flat ? 0.15f : 3, 0.6f))
                    .Add(new Emitter(style with { FollowsEmitter = true }) { PlaysOnEnable = false })
        );
    }

    public void Play(IReadOnlyList<Color>? colors = null)
    {
        if (voice.Sound is not null)
            voice.Play();
        foreach (var emitter in emitters)
        {
            emitter.Colors = colors;
            emitter.Play();
        }
    }
}
