namespace PlaitQuest.Playtest;

// Starting, driving and winning levels.
public sealed partial class Game
{
    private bool levelReady;
    private float levelBuiltAt;
    private Autopilot? autopilot;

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
        {
            StartRun();
            ReadWhatOpensAtTheStart();
        }
        Drive(120);
        Release();
        if (Won != true)
            throw new PlaytestFailure($"Level {PrefManager.GetLevel()} was not won. {Describe()}");
    }

    /// <summary>An explanation may open as she sets off: she reads it, goes on, and holds again.</summary>
    private void ReadWhatOpensAtTheStart()
    {
        if (!Frames.TryUntil(() => World.Find<InformationPopupPanel>() is { IsRunning: true }, 0.5f))
            return;
        Release();
        WaitUntil(() => CanTap("CloseButton"), 5);
        Tap("CloseButton");
        WaitUntil(() => World.Find<InformationPopupPanel>() is not { IsRunning: true }, 3);
        Press();
    }

    /// <summary>Plays the running level well, from wherever she is, for that long or until it is decided.</summary>
    public void Drive(float seconds) => DriveUntil(() => Won is not null, seconds);

    /// <summary>Plays well until the condition holds, and says whether it did in time. Under a popup it only waits.</summary>
    public bool DriveUntil(Func<bool> condition, float seconds = 120) =>
        Frames.TryUntil(
            () =>
            {
                if (condition())
                    return true;
                Steer();
                return false;
            },
            seconds
        );

    /// <summary>Lets the autopilot decide what the finger does in the coming frame.</summary>
    public void Steer()
    {
        if (levelReady)
            (autopilot ??= new(levelBuiltAt)).Act();
    }

    /// <summary>Replaces the level on the track by the one with this id, and waits at its start.</summary>
    public void OpenLevel(int id) => OpenLevel(StudioTavlo.LevelManager.Instance.GetLevel(id)!);

    public void OpenLevel(LevelScriptable level)
    {
        Release();
        // The fail panel opens late, and would cover the new level.
        if (Won == false)
            WaitFor("FailPanel");
        GameManager.instance.LevelManager.SetLevel(level);
        Wait(0.6f);
        if (!IsAtStartScreen)
            GoOnToStartScreen();
    }

    private void WatchLevels()
    {
        StudioTavlo.LevelManager.OnLevelCreated += _ =>
            (levelReady, Won, autopilot, levelBuiltAt) = (false, null, null, Clock.Time);
        GameManager.OnLevelInitialized += () => levelReady = true;
        GameManager.OnGameResultDetermined += won => Won = won;

        // With three keys the chest room comes before the result is announced. Keys from the pass open it at the
        // start screen as well, which decides nothing.
        GameStatus? lastStatus = null;
        GameManager.OnGameStatusChanged += () =>
        {
            if (
                Status == GameStatus.ChestPanel
                && lastStatus is GameStatus.InGame or GameStatus.Finish
                && Won is null
                && levelReady
            )
                Won = true;
            lastStatus = Status;
        };
        PlayerController.OnPlayerGivenSecondChance += () => Won = null;
    }
}
