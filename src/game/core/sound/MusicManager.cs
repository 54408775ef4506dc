/*
 * Controls one background audio source: status notifications set its volume, and a theme change
 * swaps its sound. Initialize makes the subscriptions and starts the music; call it once, because
 * a second call would add each handler again while OnDestroy removes it a single time. Initialize
 * and SetBackgroundMusic obey the stored music preference, whereas PlayBackgroundMusic writes it.
 */
namespace StudioTavlo;

/// <summary>Plays the background music, at a volume that follows the game's status.</summary>
public sealed class MusicManager : Component
{
    // Only the first run of a launch, and one resumed from the settings, is played loud.
    private static bool callOne = true;

    public required AudioPlayer BackgroundAudioSource { get; init; }
    public required Sound DefaultAudioClip { get; init; }
    public required Sound ChristmasAudioClip { get; init; }

    public void Initialize()
    {
        GameManager.OnGameStatusMainPanel += OnGameStatusStart;
        GameManager.OnGameStatusInGame += OnGameStatusInGame;
        GameManager.OnGameStatusShop += OnGameStatusShop;
        GameManager.OnGameStatusFinish += OnGameStatusFinish;
        GameManager.OnGameStatusSettingPanel += OnGameStatusSettingPanel;
        ThemeManager.OnThemeChanged += SetBackgroundMusic;
        if (PrefManager.IsBackgroundMusicActive())
            BackgroundAudioSource.Play();
    }

    public void SetBackgroundMusicVolume(float volume) => BackgroundAudioSource.Volume = volume;

    /// <summary>
    /// Swaps the sound even while music is turned off, so that turning it on later starts the right
    /// one. Themes other than christmas_theme share the default.
    /// </summary>
    public void SetBackgroundMusic(ThemeType themeType)
    {
        BackgroundAudioSource.Stop();
        BackgroundAudioSource.Sound = themeType == ThemeType.christmas_theme ? ChristmasAudioClip : DefaultAudioClip;
        if (PrefManager.IsBackgroundMusicActive())
            BackgroundAudioSource.Play();
    }

    /// <summary>
    /// Stores the choice first, so that later theme changes follow it. A source that is already
    /// playing is left alone.
    /// </summary>
    public void PlayBackgroundMusic(bool active)
    {
        PrefManager.SetMusic(active);
        if (!active)
            BackgroundAudioSource.Pause();
        else if (!BackgroundAudioSource.IsPlaying)
            BackgroundAudioSource.Play();
    }

    protected override void OnDestroy()
    {
        GameManager.OnGameStatusMainPanel -= OnGameStatusStart;
        GameManager.OnGameStatusInGame -= OnGameStatusInGame;
        GameManager.OnGameStatusShop -= OnGameStatusShop;
        GameManager.OnGameStatusFinish -= OnGameStatusFinish;
        GameManager.OnGameStatusSettingPanel -= OnGameStatusSettingPanel;
        ThemeManager.OnThemeChanged -= SetBackgroundMusic;
    }

    private void OnGameStatusStart() => SetBackgroundMusicVolume(0.15f);

    private void OnGameStatusInGame()
    {
        // Tested before it is cleared. Later runs keep the volume in force, such as 0.15 from the
        // main panel, until the settings panel sets the flag again.
        if (callOne)
            SetBackgroundMusicVolume(0.35f);
        callOne = false;
    }

    private void OnGameStatusShop() => SetBackgroundMusicVolume(0.1f);

    private void OnGameStatusSettingPanel()
    {
        SetBackgroundMusicVolume(0.1f);
        callOne = true;
    }

    private void OnGameStatusFinish() => Tweens.Value(0, 0.1f, 0.5f, SetBackgroundMusicVolume).Steady();
}
