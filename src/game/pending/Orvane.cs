/*
 * Accepts an event with a level and optional parameters; null values are allowed.
 */
namespace PlaitQuest;

// PENDING(services)
public static class Orvane
{
    public static void Event(string type, int level, Params? values = null) { }
}
