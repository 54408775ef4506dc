/*
 * Hides itself whenever it is asked to show, so the menu never stays open through ShowView.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class IdleAreaMenuView : MenuView
{
    public override void ShowView() => HideView();
}
