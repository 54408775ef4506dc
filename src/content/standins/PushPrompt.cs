/*
 * Builds the popup that asks about notifications and decides when it may appear. IsDue tests for a
 * waiting prompt first, then for a game manager, and reads UIManager.Instance only once both are
 * there. The answer goes to LocalPush through the buttons that Build wires up.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>Asks for permission to send notifications.</summary>
public static class PushPrompt
{
    // The question waits for a clear start screen, so that it never covers another popup.
    public static bool IsDue(LocalPush push) =>
        push.IsPromptWaiting && GameManager.mInstance is not null && UIManager.Instance.IsStartScreenClear;

    /// <summary>
    /// The buttons only pass on the answer. Nothing here closes the popup, so its caller has to
    /// take it down.
    /// </summary>
    public static Component Build(LocalPush push)
    {
        var popup = Popup(
            Text("STAY IN TOUCH").Says(TextName.STAY_IN_TOUCH),
            Tone.Info,
            Icon(Icons.Bell, 260),
            Paragraph("Allow Plait Quest to tell you about new offers and events?").Says(TextName.PUSH_QUESTION),
            Row(
                30,
                GlossButton("NOT NOW", Tone.Neutral, 360, 140).Says(TextName.NOT_NOW).As(out var pushDenyButton),
                GlossButton("ALLOW", Tone.Go, 360, 140).Says(TextName.ALLOW).As(out var pushAllowButton)
            )
        );
        pushDenyButton.Clicked += () => push.Answer(false);
        pushAllowButton.Clicked += () => push.Answer(true);
        return Dimmer(popup).Named("PushPrompt");
    }
}
