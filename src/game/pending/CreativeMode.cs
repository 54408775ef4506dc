/*
 * Publishes one shared component and a flag; instance is null until something assigns it.
 */
namespace PlaitQuest;

// PENDING(tools)
public sealed class CreativeMode : Component
{
    public static CreativeMode? instance;
    public bool isActive;
}
