namespace PlaitQuest;

/// <summary>Hides a prop that the camera has passed. It comes back with the next level.</summary>
public sealed class DestroyObject : Component
{
    public bool destroyParent { get; init; }

    public void Destroy()
    {
        if (!LevelEditor.IsOpen && GameManager.instance.ActiveStatus == GameStatus.InGame)
            DestroyNow();
    }

    public void DestroyNow() => (destroyParent ? Owner.Parent! : Owner).Active = false;

    /// <summary>Clears the view for a second chance.</summary>
    public void ForceCheck(SceneObject player)
    {
        if (Owner.Position.Z < player.Position.Z + 3)
            DestroyNow();
    }
}
