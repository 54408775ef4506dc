namespace StudioTavlo.UI;

/// <summary>An on-off button of the settings, tinted and captioned by its state.</summary>
public sealed record SettingSwitch(TavloButton Button, Picture Image, Label Caption, Color OnColor, Color OffColor)
{
    public void Show(bool isOn)
    {
        Image.Color = isOn ? OnColor : OffColor;
        Caption.Text = isOn ? NuskUtil.ON_TEXT : NuskUtil.OFF_TEXT;
    }

    /// <summary>Makes a tap flip the setting, and report "name_on" or "name_off".</summary>
    public void Bind(string name, Func<bool> read, Action<bool> write) =>
        Button.Clicked += () =>
        {
            var isOn = !read();
            write(isOn);
            Show(isOn);
            Report.ButtonTapped(name + (isOn ? "_on" : "_off"));
        };
}
