/*
 * Extends a button with an event name and a switch for automatic events, off by default.
 */
namespace StudioTavlo.UI;

// PENDING(screens)
public sealed class TavloButton : Button
{
    public string EventName { get; set; } = "_button";
    public bool IsAutoEventActive { get; set; }
}
