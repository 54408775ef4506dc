/*
 * Tells the information panels apart; an unset value means InformationPanel, since there is no
 * undefined member.
 */
namespace PlaitQuest;

// PENDING(screens)
public enum InformationPanelType
{
    InformationPanel,
    BoosterInformationPanel,
    MovingRoadsInformationPanel,
    LeaderboardInformationPanel,
    DailyMissionInformationPanel,
}
