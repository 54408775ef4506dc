namespace Mardune.Scriptables;

/// <summary>The sound effects. Silent while the sound setting is off.</summary>
public sealed class AudioManager : ScriptableBase
{
    public required IReadOnlyList<Sound> Clips { get; init; }

    /// <summary>Plays an effect once. The start time is a fraction of its length.</summary>
    public void PlayAudio(AudioType type, float startTime = 0, float volume = 1)
    {
        if (GetAudio(type) is not { Sound: { } clip } source)
            return;
        source.Volume = volume;
        source.Time = clip.Length * startTime;
        source.Play();
        Run.After(clip.Length, source.Owner.Destroy);
    }

    /// <summary>A new source holding the effect, for the caller to play and to destroy.</summary>
    public AudioPlayer? GetAudio(AudioType type)
    {
        if (!PrefManager.GetSound() || GetClip(type) is not { } clip)
            return null;
        return World.Spawn(new SceneObject(clip.Name)).Add(new AudioPlayer { Sound = clip });
    }

    public Sound? GetClip(AudioType type) =>
        Clips.Named(type.ToString(), clip => clip.Name, StringComparison.OrdinalIgnoreCase);
}
