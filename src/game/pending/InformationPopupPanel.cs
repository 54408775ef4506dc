/*
 * Shares one moving-roads flag among all popups; it starts false and keeps its last value.
 */
namespace PlaitQuest;

// PENDING(screens)
public sealed class InformationPopupPanel : Component
{
    public static bool showMovingRoads;
}
