namespace StudioTavlo.DialogSystem;

/// <summary>The framings that a dialog asks of the town's camera.</summary>
public enum DialogCameraState
{
    Undefined,
    Normal,
    CloseUp,
    Choice,
}
