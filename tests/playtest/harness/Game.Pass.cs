namespace PlaitQuest.Playtest;

// The battle pass.
public sealed partial class Game
{
    /// <summary>Comes back to the start screen as from a level in which she picked up so many blooms.</summary>
    public void BringHome(int blooms)
    {
        GameManager.instance.GameBattlePassPoint = blooms;
        GameManager.instance.NextLevel(incrementLevel: true);
        Frames.Step();
    }

    public void ScrollPassTo(int tier)
    {
        World.Find<BattlePassPanel>()!.List.ScrollToRow(tier);
        Wait(0.2f);
    }
}
