using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The authors' and testers' tools. A launch makes only the ways in; each tool is built when it is first opened.</summary>
public static class Tools
{
    public static SceneObject Build(UIManager screens)
    {
        screens.Holding(SecretButtons().Above(ScreenOrder.Main + 1));

        var tools = new SceneObject("Tools");
        var editor = tools.Add(new LevelEditorSwitch { Build = EditorScreen.Build });
        tools.Add(new CanvasManager { BuildDebug = () => DebugScreen.Build(editor) });
        return tools;
    }

    /// <summary>The four quarters of the level's title, to be tapped once round, clockwise from the top left.</summary>
    private static DebugClickController SecretButtons()
    {
        const float Width = 150;
        const float Height = 70;
        Button[] quarters = [Quarter(1, -1, 1), Quarter(2, 1, 1), Quarter(3, 1, -1), Quarter(4, -1, -1)];
        return Slot(2 * Width, 2 * Height, quarters)
            .Named("SecretButtons")
            .Top(StartScreen.TopLine)
            .Becomes(new DebugClickController { Buttons = quarters, Sequence = [0, 1, 2, 3] });

        static Button Quarter(int number, int x, int y) =>
            Slot(Width, Height).Named($"Secret{number}").At(x * Width / 2, y * Height / 2).Becomes(new Button());
    }
}
