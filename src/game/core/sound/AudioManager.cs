/*
 * Turns the static notifications of PlayerController into sounds, by two paths. Boosters,
 * treasures, cuts and floor buttons go through the static Play helper to the game manager's audio
 * manager, while hair pick-ups load and start this component's own HairCollectAudioSource.
 * OnCreate and OnDestroy mirror each other line for line, so a handler added to one needs its
 * counterpart in the other.
 */
namespace StudioTavlo;

/// <summary>Answers the runner's pick-ups and contacts with sounds.</summary>
public sealed class AudioManager : Component
{
    /// <summary>
    /// Position of the sound that the next quick pick-up will play.
    /// </summary>
    private int hairCollectSoundIndex;
    private float lastCallTime;

    /// <summary>Rising in pitch; quick pick-ups climb through them and then repeat the last.</summary>
    public required IReadOnlyList<Sound> HairCollectSounds { get; init; }

    public required AudioPlayer HairCollectAudioSource { get; init; }

    public void PlayHairSound()
    {
        // Only a gap longer than the delay restarts the climb. The time is stored on each call, so
        // the gap runs from the previous pick-up and not from the start of the streak.
        if (Clock.Time > lastCallTime + RemoteValues.HairCollectSoundDelay)
            hairCollectSoundIndex = 0;
        lastCallTime = Clock.Time;

        HairCollectAudioSource.Sound = HairCollectSounds[hairCollectSoundIndex];
        // Stops at the last position: with three sounds, quick calls play 0, 1, 2, 2. The list
        // needs at least one entry, or the indexer above throws.
        hairCollectSoundIndex = Math.Min(hairCollectSoundIndex + 1, HairCollectSounds.Count - 1);
        HairCollectAudioSource.Volume = RemoteValues.HairCollectSoundVolume;
        HairCollectAudioSource.Play();
    }

    protected override void OnCreate()
    {
        PlayerController.OnPlayerCollectedBooster += OnBooster;
        PlayerController.OnPlayerCollectedChestKey += OnTreasure;
        PlayerController.OnPlayerTouchedBattlePassCurrency += OnTreasure;
        PlayerController.OnPlayerCollectedItemOnLane += OnTreasure;
        PlayerController.OnPlayerCollectedHair += OnHair;
        PlayerController.OnPlayerHairCutted += OnCut;
        PlayerController.OnPlayerTouchedActivaterButton += OnFloorButton;
    }

    protected override void OnDestroy()
    {
        PlayerController.OnPlayerCollectedBooster -= OnBooster;
        PlayerController.OnPlayerCollectedChestKey -= OnTreasure;
        PlayerController.OnPlayerTouchedBattlePassCurrency -= OnTreasure;
        PlayerController.OnPlayerCollectedItemOnLane -= OnTreasure;
        PlayerController.OnPlayerCollectedHair -= OnHair;
        PlayerController.OnPlayerHairCutted -= OnCut;
        PlayerController.OnPlayerTouchedActivaterButton -= OnFloorButton;
    }

    private static void Play(AudioType type, float volume = 1) =>
        GameManager.instance.AudioManager.PlayAudio(type, 0, volume);

    private static void OnBooster(Collider booster)
    {
        // An owner without a BoosterGO gives null, which matches neither type below and so stays
        // silent.
        var type = booster.Owner.Get<BoosterGO>()?.BoosterType;
        if (type is BoosterType.Magnet or BoosterType.x2)
            Play(type == BoosterType.Magnet ? AudioType.MagnetBooster : AudioType.x2Booster);
    }

    private static void OnTreasure(Collider treasure) => Play(AudioType.ChestOpen);

    private static void OnCut() => Play(AudioType.Cut);

    private static void OnFloorButton(Collider button) =>
        Play(AudioType.ButtonActivated, RemoteValues.button_sound_effect);

    private void OnHair(Collider pickUp)
    {
        // Asked here because PlayHairSound plays without consulting the preference.
        if (PrefManager.GetSound())
            PlayHairSound();
    }
}
