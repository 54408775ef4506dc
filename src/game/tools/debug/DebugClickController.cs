using System.Security.Cryptography;
using System.Text;

namespace PlaitQuest;

/// <summary>The testers' way in: a sequence of taps on four unseen buttons of the start screen, and the login.</summary>
public sealed class DebugClickController : Component
{
    private readonly Queue<int> latestTaps = [];
    private double lastTapTime = double.NegativeInfinity;

    /// <summary>Lasts until the game is closed.</summary>
    public static bool loginned { get; private set; }

    public required IReadOnlyList<Button> Buttons { get; init; }

    /// <summary>The buttons to tap, by their index.</summary>
    public required IReadOnlyList<int> Sequence { get; init; }

    /// <summary>With no password in the settings, nobody gets in.</summary>
    public static bool TryLogIn(string typed)
    {
        var password = Services.Settings.DebugPassword;
        if (string.IsNullOrEmpty(password))
            return loginned;
        return loginned |= CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(typed),
            Encoding.UTF8.GetBytes(password)
        );
    }

    /// <summary>Every tester's action goes through here, so that hiding a panel is not all that guards it.</summary>
    public static void IfLoggedIn(Action action)
    {
        if (loginned)
            action();
    }

    public static void OpenDebug()
    {
        CanvasManager.instance.OpenCloseDebug(true);
        Report.PanelShown("admin_panel");
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in Buttons.Index())
            button.Clicked += () => OnClickButton(index);
        GameManager.OnGameStatusChanged += OfferButtons;
    }

    protected override void OnDestroy() => GameManager.OnGameStatusChanged -= OfferButtons;

    // A finger that strays on to a button stops her, so a run has none.
    private void OfferButtons() => Owner.Active = GameManager.instance.ActiveStatus == GameStatus.MainPanel;

    private void OnClickButton(int clickType)
    {
        // A pause longer than the remote limit starts the sequence over, with this tap as its first.
        var now = Clock.ExactRealTime;
        if (now - lastTapTime > RemoteValues.IsDebugClickableThreshold)
            latestTaps.Clear();
        lastTapTime = now;

        latestTaps.Enqueue(clickType);
        if (latestTaps.Count > Sequence.Count)
            latestTaps.Dequeue();
        if (!loginned && !latestTaps.SequenceEqual(Sequence))
            return;
        latestTaps.Clear();
        OpenDebug();
    }
}
