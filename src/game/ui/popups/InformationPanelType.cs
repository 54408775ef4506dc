namespace StudioTavlo.UI;

/// <summary>The features that are explained once. The names are part of saved keys.</summary>
public enum InformationPanelType
{
    InformationPanel,
    BoosterInformationPanel,
    MovingRoadsInformationPanel,
    LeaderboardInformationPanel,
    DailyMissionInformationPanel,
}
