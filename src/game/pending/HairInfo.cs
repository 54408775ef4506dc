/*
 * Takes a colour by name rather than by value, and keeps no copy of it.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class HairInfo : Component
{
    public void SetColor(string name) { }
}
