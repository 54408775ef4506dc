namespace PlaitQuest.Engine;

/// <summary>Where in the frame a waiting routine is looked at.</summary>
internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
