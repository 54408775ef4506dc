/*
 * Names the camera framings of a dialog; an unset value reads as Undefined, the zero member.
 */
namespace PlaitQuest;

// PENDING(idle)
public enum DialogCameraState
{
    Undefined,
    Normal,
    CloseUp,
    Choice,
}
