namespace PlaitQuest;

/// <summary>Moves and turns the run camera's first preset in steps, to frame a recording.</summary>
public sealed class CreativeCamera : Component
{
    /// <summary>The panel that this one takes turns with.</summary>
    public required SceneObject DebugPanel { get; init; }

    /// <summary>Its value is the size of a step.</summary>
    public required Slider Slider { get; init; }

    public void MoveUp() => Step(move: Vector3.Up);

    public void MoveDown() => Step(move: Vector3.Down);

    public void MoveRight() => Step(move: Vector3.Right);

    public void MoveLeft() => Step(move: Vector3.Left);

    public void MoveForward() => Step(move: Vector3.Forward);

    public void MoveBackward() => Step(move: Vector3.Back);

    public void RotateUp() => Step(turn: -Vector3.UnitX);

    public void RotateDown() => Step(turn: Vector3.UnitX);

    public void RotateRight() => Step(turn: Vector3.UnitY);

    public void RotateLeft() => Step(turn: -Vector3.UnitY);

    public void OnOff() =>
        DebugClickController.IfLoggedIn(() => (Owner.Active, DebugPanel.Active) = (!Owner.Active, !DebugPanel.Active));

    private void Step(Vector3 move = default, Vector3 turn = default) =>
        DebugClickController.IfLoggedIn(() =>
        {
            var camera = CameraMovement.instance;
            var (offset, rotation) = camera.offsetModes[0];
            camera.offsetModes[0] = new(offset + move * Slider.Value, rotation + turn * Slider.Value);
            camera.CreativeInit();
            ViewRange.FitTo(camera.TargetOffset);
        });
}
