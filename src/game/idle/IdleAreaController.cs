/*
 * Runs a visit to the story town from entry to exit. IdleAreaStart builds the town if there is
 * none, notes the walker's pose, and sets up the camera, the character, the arrow and the pending
 * step. During the visit OnFrame turns the joystick into walking and may ask for interstitials,
 * while NextInteraction passes from one step to the next and saves the new one. IdleAreaFinish,
 * which Initialize hooks to the panel's finish event, restores the walker and the game camera, and
 * wipes the saved progress once the story has ended.
 */
namespace StudioTavlo.IdleStory;

/// <summary>Owns a visit to the story town: entering, walking, the way from one step to the next, and leaving.</summary>
public sealed class IdleAreaController : Component
{
    /// <summary>The next step that ends the story.</summary>
    public const int StoryEnd = -2;

    public static TavloAction<IStoryCharacter>? OnIdleLevelEndStart;
    public static TavloAction? OnIdleAreaFinished;
    public static TavloAction<bool>? OnGameCameraActivate;
    public static TavloAction? OnIdleAreaStoryFinished;
    public static TavloAction<string>? OnIdleAreaStoryNameChanged;
    public static TavloAction<string, Action?, Action?, Action?, Action<bool>?>? OnShowInterstitial;

    public TavloAction<IdleAreaInteractable>? OnArrowIndicatorFollow;
    public TavloAction<IdleAreaCameraController>? OnIdleAreaCameraInitialize;

    /// <summary>
    /// Taken on entry and put back on leaving, because the visit moves the same object that the
    /// game uses.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) poseBeforeVisit;
    private float idleAreaStartTime;
    private float lastInterstitialTime;

    /// <summary>Runs at the first visit, so that a launch never waits for the town.</summary>
    public required Func<IdleTown> BuildTown { get; init; }
    public required Joystick Joystick { get; init; }

    public bool IsIdleAreaStarted { get; set; }
    public IStoryCharacter StoryCharacter { get; private set; } = null!;
    public IdleTown Town { get; private set; } = null!;

    private float SinceInterstitial => Clock.RealTime - lastInterstitialTime;

    public void Initialize()
    {
        IsIdleAreaStarted = false;
        IdleAreaPanelController.OnIdleAreaFinish += IdleAreaFinish;
    }

    public void IdleAreaStart(IStoryCharacter storyCharacter)
    {
        Owner.Active = true;
        // Town is null only until the first visit; later visits reuse it, with its costs set and
        // its steps initialized.
        Town ??= SetUpTown();
        StoryCharacter = storyCharacter;
        IsIdleAreaStarted = true;
        // Entry also restarts the interstitial wait: entering at 100 with a frequency of 60, none
        // is due before 160.
        lastInterstitialTime = idleAreaStartTime = Clock.RealTime;
        Town.Passersby.Show(RemoteValues.IsIdleLevelRandomNPCActive);

        var walker = storyCharacter.GetGameObject();
        // Has to be read before the next line moves the walker to the spawn point.
        poseBeforeVisit = (walker.Position, walker.Rotation);
        walker.Position = Town.SpawnPoint.Position;
        // The test keeps the ground from being added again on a later visit.
        if (LevelInitializer.instance.hairContacts is var hairContacts && !hairContacts.Contains(Town.Ground))
            hairContacts.Add(Town.Ground);

        OnGameCameraActivate?.Invoke(false);
        Town.Camera.Initialize(this, walker);
        storyCharacter.Initialize(this);
        OnIdleLevelEndStart?.Invoke(storyCharacter);

        // The arrow first: enabling a step is what tells it where to point.
        Town.Arrow.Initialize(this, storyCharacter);
        // The saved id is -1 until a step has been saved. If no step has the id, nothing is
        // enabled.
        FindInteractableById(IdleAreaPrefManager.GetNextInteractionId())?.EnableInteract();
        Town.RestorePlacements();
        foreach (var step in Town.Interactables.Where(step => step.WasUnlocked))
            step.StartInteraction();

        // The tallies are static, so without this reset the closing report would include the
        // choices of an earlier visit.
        DialogValues.SelectedChoiceCount = DialogValues.SpentHairScoreValue = 0;
        if (IdleAreaPrefManager.GetIdleStoryRestartTime() is var restarts and > 0)
            StoryReport.Send("story_restarted", ("restart_time", restarts));
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.idle_level_end);
    }

    public void IdleAreaFinish()
    {
        Town.Camera.Leave();
        Owner.Active = false;
        StoryCharacter.Stop();
        var walker = StoryCharacter.GetGameObject();
        (walker.Position, walker.Rotation) = poseBeforeVisit;
        OnGameCameraActivate?.Invoke(true);
        OnIdleAreaFinished?.Invoke();

        // The flag is set when the last step ends, but the wipe waits until here, so the town
        // stays as it is until the player leaves.
        if (IdleAreaPrefManager.GetIdleAreaStoryFinished())
        {
            foreach (var step in Town.Interactables)
                step.ResetInteractable();
            IdleAreaPrefManager.DeleteAll(Town.Interactables.Select(step => step.ID));
        }

        StoryReport.Send(
            "finished",
            ("time_spent", (double)(Clock.RealTime - idleAreaStartTime)),
            ("total_selected_choice", DialogValues.SelectedChoiceCount),
            ("total_hair_score_spent", DialogValues.SpentHairScoreValue),
            ("building_type", IdleAreaPrefManager.GetLastUnlockedBuilding())
        );
    }

    public void NextInteraction(int currentId, int nextId)
    {
        FindInteractableById(currentId)?.DisableInteract();
        // Returns before the save below, so this call leaves the stored next step as it was.
        if (nextId == StoryEnd)
        {
            IdleAreaStoryFinish();
            return;
        }

        Town.SetCharactersPositionsOnDialogs(nextId);
        FindInteractableById(nextId)?.EnableInteract();
        IdleAreaPrefManager.SetNextInteractionId(nextId);
    }

    public IdleAreaInteractable? FindInteractableById(int id) => Town.Find(id);

    public void SetNpcActivate(string building, bool isExit) => Town.Passersby.Follow(building, isExit);

    public void SetCameraNormalState()
    {
        Town.Arrow.ShowIfFollowing();
        Town.Camera.SetNormalState();
    }

    public void SetCameraCloseUpState()
    {
        Town.Arrow.Owner.Active = false;
        Town.Camera.SetCloseUpState();
    }

    public void SetCameraChoiceState()
    {
        Town.Arrow.Owner.Active = false;
        Town.Camera.SetChoiceState();
    }

    /// <summary>Asks for an interstitial if one is due.</summary>
    public void ShowInterstitial()
    {
        // The wait restarts when the callback runs, not when the request is made. The same
        // callback fills the first two slots, so either outcome restarts it.
        if (
            IdleAreaValues.IdleLevelEndInterstitialActive
            && SinceInterstitial >= IdleAreaValues.IdleLevelEndInterstitalFrequency
        )
            OnShowInterstitial?.Invoke("idle_level_end", InterstitialCallback, InterstitialCallback, null, null);
    }

    protected override void OnFrame()
    {
        if (!IsIdleAreaStarted)
            return;
        // The stick's vertical axis becomes Z, so the character moves on the ground plane: (0.5,
        // 1) walks towards (0.5, 0, 1).
        if (Joystick.Direction == Vector2.Zero)
            StoryCharacter.Stop();
        else
            StoryCharacter.Walk(new(Joystick.Horizontal, 0, Joystick.Vertical));

        // With the interaction point setting on, the check per frame is off, and an interstitial
        // is asked for only when other code calls ShowInterstitial.
        if (!IdleAreaValues.IdleLevelEndInterstitialInteractionPointActive)
            ShowInterstitial();
    }

    private static void IdleAreaStoryFinish()
    {
        IdleAreaPrefManager.SetIdleAreaStoryFinished(true);
        IdleAreaPrefManager.SetIdleStoryRestartTime(IdleAreaPrefManager.GetIdleStoryRestartTime() + 1);
        StoryReport.Send("story_finished", ("story_type", "high_school"));
        OnIdleAreaStoryFinished?.Invoke();
    }

    private IdleTown SetUpTown()
    {
        var town = BuildTown();
        Owner.AddChild(town.Root);
        // Costs are set before the steps are initialized, so that Initialize can already rely on
        // them. An id that the town lacks is skipped.
        foreach (var (id, cost) in IdleAreaValues.UnlockCosts)
            town.Find(id)?.UnlockCost = cost;
        foreach (var step in town.Interactables)
            step.Initialize(this);
        return town;
    }

    private void InterstitialCallback() => lastInterstitialTime = Clock.RealTime;
}
