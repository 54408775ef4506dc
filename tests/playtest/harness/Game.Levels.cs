namespace PlaitQuest.Playtest;

public sealed partial class Game
{
    private bool levelReady;

    /// <summary>Whether the level on the track was won; null while it is undecided.</summary>
    public bool? Won { get; private set; }

    /// <summary>A level is built and a press would start it.</summary>
    public bool IsAtStartScreen =>
        levelReady
        && Status == GameStatus.MainPanel
        && HitTest.At(ThumbRest)?.Owner.Get<FirstClickController>() is not null;

    /// <summary>Waits until the loading screen has gone and the first level stands, whatever opens over it.</summary>
    public void WaitForBoot() =>
        WaitUntil(() => levelReady && World.Find<LoadingScreen>() is null, what: "the main scene");

    public void WaitForStartScreen() => WaitUntil(() => IsAtStartScreen);

    /// <summary>Starts the level and leaves the finger down, so she runs.</summary>
    public void StartRun()
    {
        WaitForStartScreen();
        Press();
        WaitUntil(() => Status == GameStatus.InGame, 2);
    }

    /// <summary>Plays the level to a win, up to the moment the result is decided.</summary>
    public void WinLevel()
    {
        if (Status == GameStatus.MainPanel)
            StartRun();
        Drive(120);
        Release();
        if (Won != true)
            throw new PlaytestFailure($"Level {PrefManager.GetLevel()} was not won. {Describe()}");
    }

    /// <summary>Plays the running level well, from wherever she is, for that long or until it is decided.</summary>
    public void Drive(float seconds)
    {
        if (!Input.PointerHeld)
            Press();

        // PENDING(levels): steer with the autopilot.
        Frames.TryUntil(() => Won is not null, seconds);
    }

    private void WatchLevels()
    {
        StudioTavlo.LevelManager.OnLevelCreated += _ => (levelReady, Won) = (false, null);
        GameManager.OnLevelInitialized += () => levelReady = true;
        GameManager.OnGameResultDetermined += won => Won = won;
    }
}
