namespace StudioTavlo.UI;

/// <summary>The toast: a line of text that rises and goes. It runs on real time, so it works in a pause.</summary>
public sealed class MessageController : Component
{
    private const float Rise = 200;

    private Vector3 defaultPosition;

    public required SceneObject Message { get; init; }
    public required Label MessageText { get; init; }

    public void ShowMessage(string message, SceneObject? button)
    {
        Message.KillTweens();
        StopRoutines();

        MessageText.Text = message;
        Message.Position = button.Exists() ? defaultPosition.WithY(button.Position.Y) : defaultPosition;
        Message.Active = true;

        // A toast that began at a button near the top would otherwise rise off the screen.
        var highest = (Screen.Height - Rise) / 2;
        Message.MoveLocalYTo(Math.Min(Message.LocalPosition.Y + Rise, highest), 0.5f).Linear().Unscaled();
        StartRoutine(CloseSoon());
    }

    protected override void OnCreate() => defaultPosition = Message.Position;

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.RealSeconds(1);
        Message.Active = false;
    }
}
