namespace PlaitQuest;

/// <summary>Builds the level editor when it is first asked for, and opens it at launch when the command line says so.</summary>
public sealed class LevelEditorSwitch : Component
{
    /// <summary>Over the place where the first road pieces will be laid.</summary>
    private static readonly Vector3 FirstView = new(0, EditorCamera.Height, 76);

    private LevelEditor? editor;

    /// <summary>Makes the editor, inactive.</summary>
    public required Func<LevelEditor> Build { get; init; }

    public void Open()
    {
        editor ??= Owner.AddChild(Build().Owner).Require<LevelEditor>();
        var runCamera = CameraMovement.instance;
        runCamera.followObject = null;
        runCamera.Owner.Position = FirstView;
        editor.Owner.Active = true;
    }

    protected override void OnCreate()
    {
        if (Services.IsEditor)
            GameManager.OnLevelInitialized += OpenAtLaunch;
    }

    private void OpenAtLaunch()
    {
        if (editor is null)
            Open();
    }
}
