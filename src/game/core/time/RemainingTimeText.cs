/*
 * Turns an end date into a countdown that TavloTime keeps running. SetEndTime stores the id, date
 * and callback, GetEndTime requests a fresh time, and Register continues once that request
 * completes. Register either ends at once or hands TavloTime a timer carrying this object's label,
 * under the id that GetRemainingTime later looks up.
 */
namespace StudioTavlo.TimeSystem;

/// <summary>Makes the label on its object count down to a date, by the server's clock.</summary>
public sealed class RemainingTimeText : Component
{
    /// <summary>
    /// Once registered, this is the real-time clock reading at which the countdown ends, not the
    /// seconds left. The positive start value keeps IsTimePassed false before registration.
    /// </summary>
    private float timeRemaining = 10;
    private DateTime endDateTime;

    public string timerId { get; set; } = "";

    /// <summary>A date as "dd/MM/yyyy"; the countdown ends as that day begins.</summary>
    public string endTime { get; set; } = "";

    public TavloAction? onTimeEnded { get; set; }

    public void SetEndTime(string id, string end, TavloAction? onEnded = null)
    {
        (timerId, endTime, onTimeEnded) = (id, end, onEnded);
        GetEndTime();
    }

    public void SetEndTime(string id, DateTime end, TavloAction? onEnded = null)
    {
        // Stored before the other overload starts the request, since Register reads it afterwards.
        endDateTime = end;
        SetEndTime(id, "", onEnded);
    }

    public void GetEndTime() => TavloTime.Instance.GetUniversalTime(Register);

    public bool IsTimePassed() => timeRemaining <= 0;

    public TimeSpan GetRemainingTime() => TavloTime.Instance.GetRemainingTime(timerId);

    private void Register()
    {
        // The object may have been destroyed while the request was running.
        if (!this.Exists())
            return;
        if (endTime != "" && !RemoteText.TryParseDate(endTime, out endDateTime))
        {
            Log.Warning($"The countdown {timerId} cannot run to \"{endTime}\", which is no date.");
            return;
        }

        var seconds = (float)(endDateTime - TavloTime.Instance.NowDateTime).TotalSeconds;
        // A date already past raises the callback without adding a timer or touching the label.
        if (seconds < 0)
        {
            End();
            return;
        }
        var label = Owner.Require<Label>();
        timeRemaining = Clock.RealTime + seconds;
        TavloTime.Instance.AddTimer(new RemainingTimeData(timerId, timeRemaining, label, End));
        // Drawn now rather than at the next tick.
        TavloTime.Instance.DisplayTime(seconds, label);
    }

    private void End()
    {
        timeRemaining = 0;
        onTimeEnded?.Invoke();
    }
}
