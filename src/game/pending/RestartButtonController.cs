/*
 * Shares one close callback among all restart buttons; it is null until assigned.
 */
namespace PlaitQuest;

// PENDING(screens)
public sealed class RestartButtonController : Component
{
    public static Action? CloseButton;
}
