namespace PlaitQuest;

/// <summary>A trigger of the track that notices the girl and nothing else.</summary>
public abstract class PlayerTrigger : Component, IContactListener
{
    public void ContactBegan(Collider other)
    {
        if (other.Owner.Tag == NuskUtil.PLAYER)
            PlayerEntered(other);
    }

    public void ContactEnded(Collider other)
    {
        if (other.Owner.Tag == NuskUtil.PLAYER)
            PlayerLeft(other);
    }

    protected abstract void PlayerEntered(Collider player);

    protected virtual void PlayerLeft(Collider player) { }
}
