/*
 * Undoes a failed ending when the second-chance event arrives. PlayerGameEndController saves the
 * pose through SetSecondChanceInfo as the run ends; Respawn then finds a place on the track,
 * restores body, hair, camera and tag, and clears the end flags. The last call asks the interface
 * to wait for a first click.
 */
namespace PlaitQuest;

/// <summary>Puts her back on the track after a fail, ready for a new tap.</summary>
public sealed class PlayerSecondChanceController : PlayerPart
{
    private const int RespawnPrefabID = 11;

    /// <summary>
    /// Null until a run has ended since Init; Respawn then leaves head and hair as they are.
    /// </summary>
    private SecondChanceInfo? pose;

    public void Init() => pose = null;

    public void SetSecondChanceInfo() => pose = Player.ModelInfo.GetSecondChanceValues();

    protected override void OnEnable() => PlayerController.OnPlayerGivenSecondChance += Respawn;

    protected override void OnDisable() => PlayerController.OnPlayerGivenSecondChance -= Respawn;

    private void Respawn()
    {
        var game = GameManager.instance;
        game.SetPreviousAppClosedLocation();
        // Looked up before she is moved, because the search measures from where she fell. If no
        // point turns up, she gets up on the spot.
        var point = FindRespawnPoint()?.Position ?? Owner.Position;
        foreach (var passed in World.FindAll<DestroyObject>())
            passed.ForceCheck(Owner);

        Player.CloseRagdoll();
        Player.ResetAnimator();
        if (pose is not null)
            Player.ModelInfo.SetSecondChanceValues(pose);
        Player.LeaveRide();
        Owner.Position = point;
        Player.SetActiveCapsuleCollider(true);
        Player.SetBodySprings(true);
        // Clearing Player.gameFinish drops the ending's pending delayed steps and lets GameEnd run
        // again.
        game.gameEnd = game.gameFinish = Player.gameFinish = false;

        // Whatever held her when she fell, a blade, a swing or rails, holds her no longer.
        Player.movementController.PlayerGivenSecondChance(Freeze.Rotation);
        Player.HairBaseController.Springs.Settings = ObjectManager.instance.originalUsedAsset;
        CameraMovement.instance.followObject = Owner;
        Owner.Tag = NuskUtil.PLAYER;

        // The collider that ended the run is switched back on, while the object that caused the
        // fall is hidden. Either may have been destroyed since, hence the checks.
        if (Player.lastFallTrigger.Exists())
            Player.lastFallTrigger.Enabled = true;
        if (Player.deathReasonObject.Exists())
            Player.deathReasonObject.Active = false;
        (Player.deathReasonObject, Player.lastFallTrigger) = (null, null);
        if (RemoteValues.IsCameraFaderEnabled)
            foreach (var fader in World.FindAll<GiyotinFader>().Where(fader => fader.isRoad))
                fader.ResetFade();
        UIManager.Instance.OnFirstClickControl?.Invoke(true);
    }

    /// <summary>
    /// Tries three sources in turn: respawn prefabs, objects with the respawn name, and the level's
    /// starting point.
    /// </summary>
    private SceneObject? FindRespawnPoint()
    {
        var here = Owner.Position;
        // Distance is measured to the first child, so objects without children are left out rather
        // than failing on the index.
        List<SceneObject> NearestFirst(IEnumerable<SceneObject> objects) =>
            [
                .. objects
                    .Where(obj => obj.Children.Count > 0)
                    .OrderBy(obj => Vector3.Distance(here, obj.Children[0].Position)),
            ];

        var respawns = NearestFirst(
            World
                .FindAll<DataCapturePrefabInfo>()
                .Where(info => info.PrefabId == RespawnPrefabID)
                .Select(info => info.Owner)
        );
        // Prefers the nearest point ahead of her, and falls back to the nearest of all. Fallen at
        // Z = 50 with points at 45 and 70, she gets the one at 70.
        if (respawns.Count > 0)
            return (respawns.Find(obj => obj.Position.Z > here.Z) ?? respawns[0]).Children[0];

        Log.Info("ReSpawnPoint not exist inside2! => Trying to select Closest!");
        var level = GameManager.instance.SRLevelManager.LevelParent;
        // Here the nearest object itself is returned, not its first child, and it may lie behind
        // her.
        if (NearestFirst(level.SelfAndDescendants().Where(obj => obj.Name.Contains("ReSpawnPoint"))) is [var named, ..])
            return named;

        Log.Info("ReSpawnPoint not exist inside3! => Trying to select PlayerPoint!");
        return LevelInitializer.instance.PlayerPoint;
    }
}
