/*
 * Takes requests to cancel the fever through one shared instance; the reset flag changes nothing
 * here.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class FeverController : Singleton<FeverController>
{
    public void CancelFever(bool reset) { }
}
