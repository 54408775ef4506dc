namespace PlaitQuest.Engine;

/// <summary>The callbacks that the engine delivers to a component.</summary>
internal enum Notice
{
    Create,
    Enable,
    Start,
    Frame,
    LateFrame,
    PhysicsStep,
    ParentChanged,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
    Disable,
    Destroy,
}
