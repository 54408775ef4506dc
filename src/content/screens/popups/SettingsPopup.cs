/*
 * Builds the settings popup over a tap area: three rows with a switch each, two wide buttons and a
 * close button. Line makes a row and hands out the SettingSwitch that goes with it, so the panel
 * receives finished switches beside plain buttons. No setting is read here.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The settings: three switches, and two ways out to the store.</summary>
public static class SettingsPopup
{
    // A colourless slab, for the switches to tint.
    private static readonly Tone Plain = Tone.Of("#FFFFFF", "#CFCFCF", "#8F8F8F");

    /// <summary>
    /// The tap area comes first in the group so that it lies beneath the popup and doesn't take the
    /// presses meant for it.
    /// </summary>
    public static SettingsPopupPanel Build() =>
        Group(
                "Settings",
                TapArea().As(out var settingsBackground),
                Popup(
                        NuskUtil.Text(LangVal.SETTINGS),
                        Line("SoundButton", Icons.Sound, TextName.SOUND, out var sound),
                        Line("MusicButton", Icons.Music, TextName.MUSIC, out var music),
                        Line("VibrationButton", Icons.Vibration, TextName.VIBRATION, out var vibration),
                        GlossButton("", Tone.Brand, 740, 140, before: Icons.Star)
                            .Says(TextName.Rate)
                            .As(out var rateButton),
                        GlossButton("", Tone.Info, 740, 120).Says(TextName.RESTORE_PURCHASES).As(out var restoreButton),
                        CloseButton(out var close)
                    )
                    .With(new Entrance())
            )
            .Becomes(
                new SettingsPopupPanel
                {
                    EventName = "settings_panel",
                    IsAutoEventActive = true,
                    Sound = sound,
                    Music = music,
                    Vibration = vibration,
                    RateButton = rateButton,
                    RestoreButton = restoreButton,
                    ExitButton = close,
                    SettingBackGround = settingsBackground,
                }
            );

    private static Picture Line(string name, Sprite icon, TextName caption, out SettingSwitch setting)
    {
        var button = GlossButton("", Plain, 200, 112).Named(name).Right(120, -3);
        // The switch works on the button's own picture and label, so GlossButton has to make both,
        // even for an empty caption.
        setting = new SettingSwitch(button, button.Picture!, button.Label!, Color.Hex("#62E94E"), Tone.Disabled.Top);
        // The caption's insets clear its neighbours: the icon ends at 84 + 50 = 134 from the left,
        // and the button at 120 + 100 = 220 from the right.
        return Well(
            740,
            140,
            Icon(icon, 100).Left(84),
            InkText("", 50).Says(caption).Aligned(TextAlignment.Left).Stretched(160, 0, 240, 0),
            button
        );
    }
}
