namespace PlaitQuest;

/// <summary>
/// Something that takes hold of the girl. It always lets go again, also when she dies on it or the level is cleared.
/// </summary>
public abstract class Ride : PlayerTrigger
{
    protected SceneObject? Rider { get; private set; }

    protected abstract void Board(SceneObject player);

    protected abstract void Release(SceneObject player);

    protected sealed override void PlayerEntered(Collider player)
    {
        Rider = player.Owner;
        Board(Rider);
    }

    protected override void OnEnable() => GameManager.OnGameStatusFinish += Dismount;

    protected override void OnDisable()
    {
        GameManager.OnGameStatusFinish -= Dismount;
        Dismount();
    }

    protected void Dismount()
    {
        var player = Rider;
        Rider = null;
        if (player.Exists())
            Release(player);
    }
}
