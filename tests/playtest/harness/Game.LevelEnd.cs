namespace PlaitQuest.Playtest;

// Short cuts to the level-end screens, for scripts that are about those screens rather than about the run.
public sealed partial class Game
{
    /// <summary>Starts the level and ends it on the spot, as the finish or an obstacle would announce it.</summary>
    public void EndLevel(GameResult result, int reward = 0, int hairScore = 0)
    {
        if (Status == GameStatus.MainPanel)
            StartRun();
        Release();

        var manager = GameManager.instance;
        manager.ActiveStatus = GameStatus.Finish;
        (manager.GameWinMoney, manager.GameHairLength) = (reward, hairScore);
        UIManager.Instance.OnGameEnd?.Invoke(result, 0);
        Frames.Step();
        Frames.Step();
    }
}
