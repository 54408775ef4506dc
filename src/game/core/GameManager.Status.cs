namespace PlaitQuest;

// The status, and the events through which screens, music and the run follow it.
public sealed partial class GameManager
{
    public static TavloAction? OnGameStatusChanged;
    public static TavloAction? OnGameStatusMainPanel;
    public static TavloAction? OnGameStatusInGame;
    public static TavloAction? OnGameStatusShop;
    public static TavloAction? OnGameStatusFinish;
    public static TavloAction? OnGameStatusSettingPanel;
    public static TavloAction? OnGameStatusShowroomPanel;
    public static TavloAction? OnGameStatusIdleArea;

    private GameStatus activeStatus;

    /// <summary>Setting it raises the status's own event and then the general one, even when nothing changed.</summary>
    public GameStatus ActiveStatus
    {
        get => activeStatus;
        set
        {
            activeStatus = value;
            if (value == GameStatus.Finish)
                gameFinish = true;
            EventOf(value)?.Invoke();
            OnGameStatusChanged?.Invoke();
        }
    }

    private static TavloAction? EventOf(GameStatus status) =>
        status switch
        {
            GameStatus.MainPanel => OnGameStatusMainPanel,
            GameStatus.InGame => OnGameStatusInGame,
            GameStatus.Shop => OnGameStatusShop,
            GameStatus.Finish => OnGameStatusFinish,
            GameStatus.SettingPanel => OnGameStatusSettingPanel,
            GameStatus.ShowroomPanel => OnGameStatusShowroomPanel,
            GameStatus.IdleArea => OnGameStatusIdleArea,
            _ => null,
        };
}
