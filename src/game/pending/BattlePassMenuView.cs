/*
 * Closes as soon as it is asked to open, since ShowView calls HideView.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class BattlePassMenuView : MenuView
{
    public override void ShowView() => HideView();
}
