namespace PlaitQuest.Playtest;

// An author's mouse and keys, and a tester's way in.
public sealed partial class Game
{
    public const string DebugPassword = "open sesame";

    public LevelEditor Editor => LevelEditor.Instance!;

    /// <summary>Taps round the level's title, which opens the debug canvas.</summary>
    public void TapSecretSequence()
    {
        for (var quarter = 1; quarter <= 4; quarter++)
            Tap($"Secret{quarter}");
    }

    /// <summary>Gives the settings a password, and logs in with it. The debug panel is left open.</summary>
    public void LogIn()
    {
        Services.Settings.DebugPassword = DebugPassword;
        TapSecretSequence();
        Fill("Password", DebugPassword);
        WaitFor("DebugPanel");
    }

    /// <summary>Replaces a field's text, and presses Enter.</summary>
    public void Fill(string name, string text)
    {
        Tap(name);
        // All in one frame, as a quick typist's keys arrive in a slow window.
        foreach (var _ in TextField.Focused!.Text)
            Input.PressKey(Key.Backspace);
        Input.ReleaseKey(Key.Backspace);
        Type(text);
        PressKey(Key.Enter);
    }

    /// <summary>Picks from a drop-down, turning the wheel until the option is in view.</summary>
    public void Choose(string dropDown, string option)
    {
        Tap(dropDown);
        Input.Move(Screen.Size / 2);
        WaitUntil(
            () =>
            {
                Input.TurnWheel(CanTap($"{dropDown}/{option}") ? 0 : -1);
                return CanTap($"{dropDown}/{option}");
            },
            what: option
        );
        Tap($"{dropDown}/{option}");
    }

    public void HoldKeys(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Input.PressKey);
        Wait(seconds);
        Array.ForEach(keys, Input.ReleaseKey);
    }

    /// <summary>Where the editor's camera shows a place at the height of the first roads.</summary>
    public static Vector2 OnTrack(float x, float z) => EditorCamera.Camera.WorldToScreen(new(x, Roads.Top, z)).XY;

    public void ClickTrack(float x, float z)
    {
        TapAt(OnTrack(x, z));
        Wait(0.15f);
    }

    /// <summary>Travels in the top view until that part of the track is in the middle.</summary>
    public void TravelTo(float z)
    {
        var distance = z - EditorCamera.Camera.Owner.Position.Z;
        HoldKeys(Math.Abs(distance) / Editor.View.CameraSpeed, distance > 0 ? Key.W : Key.S);
    }

    /// <summary>Presses road buttons, and waits for the grids.</summary>
    public void LayRoads(params string[] names)
    {
        Tap("RoadTab");
        foreach (var name in names)
            Tap(name);
        Wait(0.1f);
    }

    /// <summary>Places an obstacle or prop of the drop-down, and gives it.</summary>
    public SceneObject PlaceObject(int templateId, float x, float z)
    {
        Tap("ObjectsTab");
        Choose("ObstacleChoice", Editor.ObjectDropDown.Options.Single(option => option.StartsWith($"{templateId}|")));
        if (!Editor.ObjectMenu.AddObjectToggle.IsOn)
            Tap("PlaceTool");
        ClickTrack(x, z);
        return LevelEditor.PlacedObjects.Last(placed => placed.PrefabId == templateId).Owner;
    }
}
