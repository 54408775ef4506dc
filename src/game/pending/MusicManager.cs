/*
 * Takes the start-up call and volume changes for music without storing the volume.
 */
namespace PlaitQuest;

// PENDING(lead)
public sealed class MusicManager : Component
{
    public void Initialize() { }

    public void SetBackgroundMusicVolume(float volume) { }
}
