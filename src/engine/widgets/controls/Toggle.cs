namespace PlaitQuest.Engine;

/// <summary>A button that is on or off, and changes with each click.</summary>
public class Toggle : Button
{
    private bool on;

    /// <summary>Raised when <see cref="IsOn"/> changes, whether by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised for quiet changes too, for whatever draws the state.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn)
    {
        on = isOn;
        Shown?.Invoke(isOn);
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
