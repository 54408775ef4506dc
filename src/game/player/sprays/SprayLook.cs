namespace PlaitQuest;

/// <summary>One way of showing a hair pick-up: singly, or doubled while the x2 booster runs.</summary>
public abstract class SprayLook
{
    public const string CloseState = "x2_Anim_Close";

    public required SceneObject Root { get; init; }
    public required SceneObject Single { get; init; }

    /// <summary>On the object of the doubled look; it opens whenever that is shown.</summary>
    public required Animator Doubled { get; init; }

    /// <summary>All that take the pick-up's colour.</summary>
    public required IReadOnlyList<Model> Renderers { get; init; }

    public virtual void Show(bool doubled)
    {
        Single.Active = !doubled;
        if (doubled && (!Doubled.Owner.Active || Doubled.State == CloseState))
            Doubled.Restart();
        Doubled.Owner.Active = doubled;
    }

    public abstract void Paint(SprayBase spray);
}
