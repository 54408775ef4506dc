/*
 * Offers a static permission check, so callers need no component instance.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class PushServiceManager : Component
{
    public static void CheckNotificationPermission() { }
}
