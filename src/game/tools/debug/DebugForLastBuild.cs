/*
 * Shows either the login or the tools, as loginned says, and turns button presses into calls on
 * the game's managers and events. OnEnable chooses the panel anew at each opening, and a
 * successful login swaps it for the tools. Tester actions pass through IfLoggedIn, which silently
 * drops them before the login. The camera panel and the level editor open through LeaveFor, which
 * closes this canvas first.
 */
using static PlaitQuest.DebugClickController;

namespace PlaitQuest;

/// <summary>The debug canvas: a login, and behind it the testers' short cuts and the ways to the other tools.</summary>
public sealed class DebugForLastBuild : Component
{
    public const string OwnCharacter = "Normal";
    /// <summary>
    /// Serves both as the leaderboard score and as the money granted.
    /// </summary>
    private const int TestAmount = 1000;

    public required LanguageCycle Languages { get; init; }
    public required Label LevelIdLabel { get; init; }
    public required Button UnlockItemsButton { get; init; }
    public required TextField LevelIdInputfield { get; init; }
    public required TextField PassInputfield { get; init; }
    public required DropDown QualityDropdown { get; init; }
    public required SceneObject LoginPanel { get; init; }

    /// <summary>With its background and the camera panel's button.</summary>
    public required SceneObject DebugPanelGo { get; init; }
    public required SceneObject CreativePanelGo { get; init; }

    // These outlive the canvas's closing.
    public required SceneObject CameraAndLevelPanel { get; init; }
    public required SceneObject Stopwatch { get; init; }
    public required LevelEditorSwitch Editor { get; init; }

    public void LoginButtonOnClick()
    {
        var passed = TryLogIn(PassInputfield.Text);
        // Cleared before the branch, so the typed password leaves the field whether it passed or
        // not.
        PassInputfield.Text = "";
        if (passed)
            (LoginPanel.Active, DebugPanelGo.Active) = (false, true);
        else
            // Enter has taken the keyboard from the field, and the next try should not need a click.
            Run.LateUpdate(PassInputfield.Focus);
    }

    public void SetLevelLabel(int levelId) => LevelIdLabel.Text = $"Id {levelId}";

    public void LanguageButton() => IfLoggedIn(Languages.Step);

    public void OnQualityDropdownValueChange(int value)
    {
        // The index follows the order of Options in OnEnable: 0 is LOW, while 1, NOTHING, leaves
        // the quality as it is and does not undo an earlier LOW.
        if (value == 0)
            IfLoggedIn(() => DeviceQualityManager.SetQualityToLow?.Invoke());
    }

    public void CreativeButton() => IfLoggedIn(() => (DebugPanelGo.Active, CreativePanelGo.Active) = (false, true));

    public void CloseCreativeButton() =>
        IfLoggedIn(() => (DebugPanelGo.Active, CreativePanelGo.Active) = (true, false));

    public void AddHairScore() =>
        IfLoggedIn(() => UIManager.Instance.OnLeaderboardSendScoreRequest?.Invoke(TestAmount, false));

    public void ResetLeaderboard() => IfLoggedIn(() => UIManager.Instance.OnLeaderboardResetTime?.Invoke());

    public void GrantInGameCurrencyButton() => IfLoggedIn(() => PrefManager.ChangeMoney(TestAmount));

    /// <summary>
    /// Needs no IfLoggedIn here, since UnlockItems checks the login itself.
    /// </summary>
    public void UnlockAllItemsButton() => DebugPanelController.UnlockItems(UnlockItemsButton);

    public void NextDayToDailyMissions() => IfLoggedIn(UIManager.Instance.DailyMissionNextDay);

    public void SkipLevel() => IfLoggedIn(() => UIManager.Instance.OnSkipLevel?.Invoke());

    public void LoadLevel()
    {
        // Text that is no whole number, or too large for an int, is ignored.
        if (int.TryParse(LevelIdInputfield.Text, out var id))
            IfLoggedIn(() => LevelManager.Instance.CreateLevel(id));
    }

    /// <summary>
    /// Player and hair change in one call; a name other than OwnCharacter is paired with the
    /// Rainbow_Harley hair.
    /// </summary>
    public void SwitchCharacter(string playerName) =>
        IfLoggedIn(() =>
            PlayerCreater.instance.UpdateCharacter(
                [ShopType.Player, ShopType.Hair],
                playerName,
                playerName == OwnCharacter ? "" : nameof(RainbowHairTypes.Rainbow_Harley)
            )
        );

    public void ShowStopwatch(bool shown) => IfLoggedIn(() => Stopwatch.Active = shown);

    public void OpenCameraAndLevelPanel() => LeaveFor(() => CameraAndLevelPanel.Active = true);

    public void OpenLevelEditor() => LeaveFor(Editor.Open);

    /// <summary>During creative mode this leaves the screen bare, ready for recording.</summary>
    public void Close()
    {
        CanvasManager.instance.OpenCloseDebug(false);
        // With no CreativeMode instance the pattern also holds, so the interface is shown.
        CreativeMode.ShowInterface(CreativeMode.instance is not { isActive: true });
    }

    protected override void OnEnable()
    {
        (LoginPanel.Active, DebugPanelGo.Active, CreativePanelGo.Active) = (!loginned, loginned, false);
        QualityDropdown.Options = ["LOW", "NOTHING"];
        QualityDropdown.SetQuietly(DeviceQualityManager.IsLowQuality ? 0 : 1);
        Run.LateUpdate(PassInputfield.Focus);
    }

    protected override void OnStart() => Languages.Begin();

    private void LeaveFor(Action openTool) =>
        IfLoggedIn(() =>
        {
            // Must come first: in creative mode Close hides the interface, and the camera panel's
            // OnEnable shows it again. The other way round, that panel would open unseen.
            Close();
            openTool();
        });
}
