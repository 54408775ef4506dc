/*
 * Keeps the counters of one level and passes them on through PlayerController's static events.
 * Hair goes in through CountHair, while the other counters are raised directly by
 * PlayerTriggerController, which calls Report after a win.
 */
namespace PlaitQuest;

/// <summary>What she has collected and lost in one level; the daily missions hear of it after a win.</summary>
public sealed class RunTotals
{
    public int NormalHair { get; set; }
    public int MegaHair { get; set; }
    public int Boosters { get; set; }
    public int Keys { get; set; }
    public int HairWithMagnet { get; set; }
    public int HairWithX2 { get; set; }
    public int Swings { get; set; }
    public int HairLoss { get; set; }

    public void CountHair(bool mega, bool magnet, bool doubled)
    {
        // A doubled strand counts as two in each total it belongs to: a mega strand caught with
        // both magnet and doubling adds 2 to MegaHair, HairWithMagnet and HairWithX2, and 0 to
        // NormalHair.
        var count = doubled ? 2 : 1;
        HairWithMagnet += magnet ? count : 0;
        HairWithX2 += doubled ? count : 0;
        MegaHair += mega ? count : 0;
        NormalHair += mega ? 0 : count;
    }

    public void Report()
    {
        // Zero counts are sent too, and nothing is cleared, so a second call would announce the
        // same numbers again.
        PlayerController.OnSuccessFullyCollectedNormalHair?.Invoke(NormalHair);
        PlayerController.OnSuccessFullyCollectedMegaHair?.Invoke(MegaHair);
        PlayerController.OnSuccessFullyCollectedBooster?.Invoke(Boosters);
        PlayerController.OnSuccessFullyCollectedKeys?.Invoke(Keys);
        PlayerController.OnSuccessFullyCollectedHairWithMagnetBooster?.Invoke(HairWithMagnet);
        PlayerController.OnSuccessFullyCollectedHairWithx2Booster?.Invoke(HairWithX2);
        PlayerController.OnSuccessFullyCollectedPlayerTouchedSwing?.Invoke(Swings);
        PlayerController.OnSuccessFullyLostHair?.Invoke(HairLoss);
    }
}
