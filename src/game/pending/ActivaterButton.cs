/*
 * Holds a button id; binding objects, setting data and pushing the button change nothing.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class ActivaterButton : Component
{
    public int ButtonID;

    public void ClearBindeds() { }

    public void AddBinded(MotionObjectBase motionObject) { }

    public void SetData(ButtonActivatorData data) { }

    public void ButtonPushed() { }
}
