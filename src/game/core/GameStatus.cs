namespace PlaitQuest;

/// <summary>Where the player is: which screen is up, or which stage of a run.</summary>
public enum GameStatus
{
    MainPanel,
    InGame,
    Shop,
    Finish,
    SettingPanel,
    GameEndPanel,
    ShowroomPanel,
    ChestPanel,
    IdleArea,
}
