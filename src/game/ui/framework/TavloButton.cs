namespace StudioTavlo.UI;

/// <summary>The game's button: it plays its click, can report its taps, and can ask for a rewarded ad.</summary>
public sealed class TavloButton : Button
{
    private Dictionary<string, object>? eventParameters;
    private EventSource eventSource = EventSource.Undefined;

    /// <summary>The button's name in analytics and in its ad requests.</summary>
    public string EventName { get; set; } = "_button";

    /// <summary>Whether every tap is reported.</summary>
    public bool IsAutoEventActive { get; set; }

    public AudioType AudioType { get; set; } = AudioType.GeneralButton;

    /// <summary>Adds a parameter to the next tap that is reported.</summary>
    public TavloButton AddParameter(string key, object value)
    {
        (eventParameters ??= [])[key] = value;
        return this;
    }

    /// <summary>Names the source of the next tap that is reported.</summary>
    public TavloButton AddSource(EventSource source)
    {
        eventSource = source;
        return this;
    }

    public void SendTappedEvent()
    {
        if (eventParameters is null && eventSource == EventSource.Undefined)
            Report.ButtonTapped(EventName);
        else
            AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), EventName, eventParameters, eventSource);
        (eventParameters, eventSource) = (null, EventSource.Undefined);
    }

    public void PlayButtonAudio() => GameManager.mInstance?.AudioManager.PlayAudio(AudioType, 0, 1);

    /// <summary>
    /// Asks for a rewarded ad under this button's name, and answers whether one plays. If so, <paramref name="starting"/>
    /// runs now and exactly one of the other two later; if not, none of them runs.
    /// </summary>
    /// <param name="declined">The ad was skipped or failed.</param>
    public bool ShowRewarded(Action finished, Action? declined = null, Action? starting = null)
    {
        var plays = false;
        AdvertisementManager.Instance.ShowRewarded(
            EventName,
            Owner,
            finished,
            declined,
            declined,
            hasRewarded =>
            {
                plays = hasRewarded;
                if (plays)
                    starting?.Invoke();
            }
        );
        return plays;
    }

    /// <summary>Makes it usable, or unusable and half see-through.</summary>
    public void SetAvailable(bool available)
    {
        Interactable = available;
        (Owner.Get<WidgetGroup>() ?? Owner.Add(new WidgetGroup())).Alpha = available ? 1 : 0.5f;
    }

    protected override void OnClick()
    {
        if (IsAutoEventActive)
            SendTappedEvent();
        PlayButtonAudio();
        base.OnClick();
    }
}
