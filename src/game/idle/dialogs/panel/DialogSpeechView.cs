namespace StudioTavlo.DialogSystem;

/// <summary>A speech box, whose text appears letter by letter.</summary>
public sealed class DialogSpeechView : Component
{
    private const float LettersPerSecond = 17;
    private const float HintDelay = 3;

    public required Label NameText { get; init; }
    public required Label SpeechText { get; init; }
    public required SceneObject ContinueIndicator { get; init; }

    /// <summary>A gate's speech is there at once.</summary>
    public void ShowCutPointSpeech(string name, string text) => Show(name, text, typed: 1);

    public void ShowSpeech(string name, string text, Action typed)
    {
        Show(name, text, typed: 0);
        Tweens
            .Value(0, 1, text.Length / LettersPerSecond, share => SpeechText.Typed = share)
            .Linear()
            .For(SpeechText)
            .Then(typed);
    }

    /// <summary>Ends the typing at once.</summary>
    public void Complete() => Tweens.Complete(SpeechText);

    /// <summary>Reminds a player who waits that a tap goes on.</summary>
    public void HintSoon() => Tweens.Delay(HintDelay, () => ContinueIndicator.Active = true).Unscaled().For(this);

    public void Hide()
    {
        Tweens.Kill(SpeechText);
        Tweens.Kill(this);
        Owner.Active = false;
    }

    private void Show(string name, string text, float typed)
    {
        Owner.Active = true;
        ContinueIndicator.Active = false;
        (NameText.Text, SpeechText.Text, SpeechText.Typed) = (name, text, typed);
    }
}
