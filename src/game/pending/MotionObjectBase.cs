/*
 * Gives moving track objects a shared set of timing, id and stop fields.
 */
namespace PlaitQuest;

// PENDING(track)
public class MotionObjectBase : Component
{
    public float Delay,
        Duration;

    public bool IsStopped;

    public int MotionID;

    /// <summary>
    /// Null means that no button drives this motion, so check before reading it.
    /// </summary>
    public ButtonActivatorData? ButtonActivatorData;

    public void SetButtonData(ButtonActivatorData? data) { }
}
