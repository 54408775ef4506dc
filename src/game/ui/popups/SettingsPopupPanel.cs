/*
 * Pauses the game while the popup is open and lets the player switch sound, music and vibration.
 * OnCreate wires the buttons; OnShown saves the clock's scale and the game's status, replaces
 * them, and draws the switches from the stored preferences; OnHide puts both back. A tap on a
 * switch goes through SettingSwitch.Bind, which calls the matching Set method here with the
 * flipped value.
 */
namespace StudioTavlo.UI;

/// <summary>The settings, and with them the game's pause.</summary>
public sealed class SettingsPopupPanel : TavloPopupPanel
{
    private float timeScale;
    private GameStatus lastStatus;

    public required SettingSwitch Sound { get; init; }
    public required SettingSwitch Music { get; init; }
    public required SettingSwitch Vibration { get; init; }
    public required TavloButton RestoreButton { get; init; }
    public required TavloButton RateButton { get; init; }
    public required TavloButton ExitButton { get; init; }

    /// <summary>Everything around the popup: a tap there closes it.</summary>
    public required Button SettingBackGround { get; init; }

    private static GameManager Game => GameManager.instance;

    protected override void OnCreate()
    {
        Sound.Bind("sound_button", PrefManager.GetSound, SetSound);
        Music.Bind("music_button", PrefManager.IsBackgroundMusicActive, SetMusic);
        Vibration.Bind("vibration_button", PrefManager.GetVibration, SetVibration);
        RestoreButton.Clicked += () => Game.IAPManager.RestorePurchases();
        RateButton.Clicked += OpenStorePage;
        ExitButton.Clicked += PopupPanelController.HidePopup;
        SettingBackGround.Clicked += PopupPanelController.HidePopup;
        RestoreButton.Owner.Active = !AdvertisementManager.Instance.isChineBuild;
    }

    protected override void OnShown()
    {
        base.OnShown();
        (timeScale, lastStatus) = (Clock.Scale, Game.ActiveStatus);
        // The old scale must be saved before this: saved afterwards it would be 0, and OnHide
        // would leave the game frozen.
        Clock.Scale = 0;
        Game.ActiveStatus = GameStatus.SettingPanel;
        Game.SetAppClosedLocation(AppClosedLocation.settings);

        // One volume serves effects and music, so either setting being on needs 1, and only both
        // off gives 0.
        Audio.Volume = PrefManager.GetSound() || PrefManager.IsBackgroundMusicActive() ? 1 : 0;
        Services.Haptics.Enabled = PrefManager.GetVibration();
        Sound.Show(PrefManager.GetSound());
        Music.Show(PrefManager.IsBackgroundMusicActive());
        Vibration.Show(PrefManager.GetVibration());
    }

    protected override void OnHide()
    {
        Clock.Scale = timeScale;
        Game.ActiveStatus = lastStatus;
        Game.SetPreviousAppClosedLocation();
    }

    // Effects are silenced by their catalogue, not by the master volume, which the music shares.
    private static void SetSound(bool isOn)
    {
        // OnShown leaves the volume at 0 when both settings are off, so turning the sound on must
        // raise it here.
        Audio.Volume = 1;
        PrefManager.SetSound(isOn);
    }

    private static void SetMusic(bool isOn)
    {
        if (isOn)
            Audio.Volume = 1;
        // No preference is written here, unlike in the other two setters; the next tap flips
        // whatever IsBackgroundMusicActive then returns.
        Game.MusicManager.PlayBackgroundMusic(isOn);
    }

    private static void SetVibration(bool isOn)
    {
        Services.Haptics.Enabled = isOn;
        PrefManager.SetVibration(isOn);
    }

    private static void OpenStorePage()
    {
        Services.Links.Open(TavloConstants.RateUsAndroidLink);
        Report.ButtonTapped("rate_us_button");
    }
}
