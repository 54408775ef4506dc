/*
 * Borrows the main camera from CameraMovement and gives it back. TakeOver saves the angles and
 * backdrop, then sets an orthographic view from above; HandBack restores them. In between, Steer
 * and Zoom scale their changes by the frame's time, so they are meant to be called once a frame.
 * TakeOver and HandBack must alternate, because a second TakeOver would save the editor's own view
 * as the default.
 */
namespace PlaitQuest;

/// <summary>Drives the main camera while the level editor has it: from above, from the side, or flying free.</summary>
public sealed class EditorCamera
{
    public const float Height = 30;
    private const float TopViewSize = 30;
    private const float HurriedPace = 2.5f;

    private Vector3 defaultAngle;
    private (CameraClear, Color) defaultBackdrop;
    /// <summary>
    /// The angles built up during a right-button drag; only RotateCamera uses them.
    /// </summary>
    private Vector3 lookAngles;

    /// <summary>Units a second.</summary>
    public float CameraSpeed { get; init; } = 5;
    public required float ScrollSpeed { get; init; }
    public required float CameraRotateSensitivity { get; init; }

    /// <summary>Takes the place of the sky, against which the selection's blue would be lost.</summary>
    public required Color Backdrop { get; init; }

    public static Camera Camera => CameraMovement.instance.mainCam;

    private static SceneObject Body => Camera.Owner;

    public void TakeOver()
    {
        // Stops the run's camera script, so that it does not compete with the editor for the same
        // body.
        CameraMovement.instance.Enabled = false;
        (defaultAngle, defaultBackdrop) = (Body.EulerAngles, (Camera.Clear, Camera.Background));
        (Camera.Clear, Camera.Background) = (CameraClear.Solid, Backdrop);
        (Body.EulerAngles, Body.Position) = (new(90, 0, 0), Body.Position.WithY(Height));
        (Camera.Orthographic, Camera.OrthographicSize) = (true, TopViewSize);
    }

    public void HandBack()
    {
        (Camera.Orthographic, Body.EulerAngles) = (false, defaultAngle);
        (Camera.Clear, Camera.Background) = defaultBackdrop;
        // Position and orthographic size are not restored here; only the angles, projection and
        // backdrop are.
        CameraMovement.instance.Enabled = true;
    }

    /// <summary>
    /// Z is kept in both views, so switching stays at the same stretch of the level.
    /// </summary>
    public static void LookFromSide(bool side) =>
        (Body.EulerAngles, Body.Position) = side
            ? (new Vector3(180, 90, 180), new Vector3(30, 5, Body.Position.Z))
            : (new Vector3(90, 0, 0), new Vector3(0, Height, Body.Position.Z));

    /// <summary>
    /// Free look wins if both flags are set. In the side view W and S come before A and D, so only
    /// one direction applies at a time.
    /// </summary>
    public void Steer(bool freeLook, bool sideLook)
    {
        if (freeLook)
        {
            MoveCamera(Body.Forward * Axis(Key.W, Key.S) + Body.Right * Axis(Key.D, Key.A));
            RotateCamera();
        }
        else if (sideLook)
            MoveCamera(FirstHeld(Key.W, Key.S, Vector3.Up) ?? FirstHeld(Key.A, Key.D, Vector3.Back) ?? Vector3.Zero);
        else
            MoveCamera(FirstHeld(Key.W, Key.S, Vector3.Forward) ?? Vector3.Zero);
    }

    /// <summary>
    /// Positive notches shrink the view and so zoom in. The size stops at 1, which keeps it from
    /// reaching zero or turning negative.
    /// </summary>
    public void Zoom(float notches) =>
        Camera.OrthographicSize = Math.Max(1, Camera.OrthographicSize - notches * Clock.Delta * ScrollSpeed);

    /// <summary>
    /// Gives 1, -1, or 0 when neither or both keys are held.
    /// </summary>
    private static int Axis(Key forth, Key back) => (Input.KeyHeld(forth) ? 1 : 0) - (Input.KeyHeld(back) ? 1 : 0);

    /// <summary>
    /// The first key wins if both are held; null means neither, which lets the caller fall back to
    /// another pair.
    /// </summary>
    private static Vector3? FirstHeld(Key forth, Key back, Vector3 direction) =>
        Input.KeyHeld(forth) ? direction
        : Input.KeyHeld(back) ? -direction
        : null;

    /// <summary>
    /// At the default speed of 5, holding Shift gives 5 × 2.5 = 12.5 units a second.
    /// </summary>
    private void MoveCamera(Vector3 direction) =>
        Body.Position += direction * CameraSpeed * Clock.Delta * (Input.KeyHeld(Key.LeftShift) ? HurriedPace : 1);

    private void RotateCamera()
    {
        // The press only records the starting angles; turning begins on the next frame. The sum is
        // then kept in lookAngles, because angles read back from a rotation may return in another
        // form, such as 350 for -10.
        if (Input.KeyPressed(Key.MouseRight))
            lookAngles = Body.EulerAngles;
        else if (Input.KeyHeld(Key.MouseRight))
        {
            var turn = Input.PointerDelta * CameraRotateSensitivity * 2;
            Body.EulerAngles = lookAngles += new Vector3(-turn.Y, turn.X, 0);
        }
    }
}
