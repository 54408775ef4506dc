namespace PlaitQuest;

/// <summary>A component that sits on the player object beside its <see cref="PlayerController"/>.</summary>
public abstract class PlayerPart : Component
{
    protected PlayerController Player => field ??= Owner.Require<PlayerController>();
}
