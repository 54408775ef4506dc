namespace PlaitQuest.Playtest;

// For scripts about one piece of track: a finger that simply heads for a lane.
public sealed partial class Game
{
    private const float MostPixelsAFrame = 22;

    public static Vector3 Girl => PlayerController.instance.Owner.Position;

    /// <summary>Runs along the line x until the condition holds, which it must within half a minute.</summary>
    public void RunUntil(Func<bool> condition, float x = 0)
    {
        if (Status == GameStatus.MainPanel)
            StartRun();
        if (!Input.PointerHeld)
            Press();
        WaitUntil(
            () =>
            {
                var mirror = PlayerController.instance.movementController.IsReserveInputActive ? -1 : 1;
                var pull = Maths.Clamp((x - Girl.X) * 7 * mirror, -MostPixelsAFrame, MostPixelsAFrame);
                if (Status == GameStatus.InGame)
                    Input.Move(Input.PointerPosition + new Vector2(pull, 0));
                return condition();
            },
            30,
            "a place on the track"
        );
    }

    /// <summary>Runs until she is that far past a thing (or, negative, before it), or the run has ended.</summary>
    public void RunPast(Entity thing, float distance, float x = 0) =>
        RunUntil(() => Girl.Z >= thing.Owner.Position.Z + distance || Status != GameStatus.InGame, x);

    /// <summary>The first object of a template in the level.</summary>
    public static SceneObject Placed(int templateId) =>
        StudioTavlo.LevelManager.Instance.CurrentObjects.First(placed =>
            placed.Require<DataCapturePrefabInfo>().PrefabId == templateId
        );
}
