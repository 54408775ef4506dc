namespace PlaitQuest.Content;

/// <summary>Chained settings that tie the kit's pieces to the game's rules.</summary>
public static class Wiring
{
    /// <summary>Gives a finished piece the component that runs it, and goes on with that component.</summary>
    public static T Becomes<T>(this Component piece, T component)
        where T : Component => piece.Owner.Add(component);

    /// <summary>Keeps it filled with a text of the active language, making room if that takes two lines.</summary>
    public static Label Says(this Label label, TextName name)
    {
        if (name.TakesTwoLines)
        {
            label.FontSize *= 0.82f;
            label.LineSpacing = 0.82f;
            label.Widget.Height = label.FontSize * 2.5f;
        }
        return label.With(new TextUpdater { TextName = name, Texts = [label] });
    }

    public static TavloButton Says(this TavloButton button, TextName name)
    {
        button.Label!.Says(name);
        return button;
    }

    /// <summary>Names its ad requests, without reporting its taps.</summary>
    public static TavloButton AsksAs(this TavloButton button, string eventName)
    {
        button.EventName = eventName;
        return button;
    }

    public static TavloButton Sounds(this TavloButton button, AudioType click)
    {
        button.AudioType = click;
        return button;
    }

    /// <summary>Makes the label count down to a date.</summary>
    public static Label CountingDown(this Label label, out RemainingTimeText countdown) =>
        label.With(countdown = new RemainingTimeText());
}
