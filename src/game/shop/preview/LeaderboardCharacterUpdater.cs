/*
 * Shows and hides the character on two pairs of signals: the shop's closing and opening, and two
 * static actions that other code can raise. It listens only while enabled.
 */
namespace PlaitQuest;

/// <summary>Keeps the character beside the level-end leaderboard in the player's look, and out of the shop's way.</summary>
public sealed class LeaderboardCharacterUpdater : Component
{
    public static TavloAction? OnShowCharacter;
    public static TavloAction? OnHideCharacter;

    public required ShowroomCharacter Character { get; init; }
    public SceneObject? Platform { get; init; }

    public void ShowCharacter()
    {
        // Dressed anew at each showing, because the look may have changed in the shop.
        Character.DressAsPlayer();
        Platform?.Active = true;
    }

    public void HideCharacter()
    {
        Character.Model.Owner.Active = false;
        Platform?.Active = false;
    }

    protected override void OnEnable()
    {
        UIManager.Instance.OnShopClosed += ShowCharacter;
        UIManager.Instance.OnShopOpened += HideCharacter;
        OnShowCharacter += ShowCharacter;
        OnHideCharacter += HideCharacter;
        // Signals raised while this was disabled were missed, so the current look is put on at
        // once.
        ShowCharacter();
    }

    protected override void OnDisable()
    {
        UIManager.Instance.OnShopClosed -= ShowCharacter;
        UIManager.Instance.OnShopOpened -= HideCharacter;
        // Static actions would otherwise go on calling a disabled component.
        OnShowCharacter -= ShowCharacter;
        OnHideCharacter -= HideCharacter;
    }
}
