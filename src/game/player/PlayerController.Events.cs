namespace PlaitQuest;

// What happens to the player, for the track, the interface, the missions and the sounds to follow.
public sealed partial class PlayerController : Component
{
    // Contacts, each with the collider that she touched.
    public static TavloAction<Collider>? OnPlayerCollectedHair;
    public static TavloAction<Collider>? OnPlayerCollectedItemOnLane;
    public static TavloAction<Collider>? OnPlayerCollectedChestKey;
    public static TavloAction<Collider>? OnPlayerCollectedBooster;
    public static TavloAction<Collider>? OnPlayerTouchedReverseArea;
    public static TavloAction<Collider>? OnPlayerTouchedBattlePassCurrency;
    public static TavloAction<Collider>? OnPlayerTouchedFinish;
    public static TavloAction<Collider>? OnPlayerTouchedActivaterButton;
    public static TavloAction<Collider>? OnPlayerTouchedFailCollider;
    public static TavloAction<Collider>? OnPlayerTouchedSwing;

    /// <summary>A cutter has finished its work: the number of bones lost.</summary>
    public static TavloAction<int>? OnPlayerLostHair;

    /// <summary>A cutter has met its first strand.</summary>
    public static TavloAction? OnPlayerHairCutted;

    /// <summary>Asks for this many lost bones back.</summary>
    public static TavloAction<int>? OnAddPlayerCuttedHair;

    /// <summary>Asks for the shield that keeps cutters off her hair.</summary>
    public static TavloAction? OnPlayerSaveHairShieldActive;

    /// <summary>Asks for a respawn after a fail.</summary>
    public static TavloAction? OnPlayerGivenSecondChance;
    public static TavloAction? OnPlayerHairStyleChanged;
    public static TavloAction? OnPlayerMadeNewHighScore;

    // The totals of a level, once it is won.
    public static TavloAction<int>? OnSuccessFullyCollectedNormalHair;
    public static TavloAction<int>? OnSuccessFullyCollectedMegaHair;
    public static TavloAction<int>? OnSuccessFullyCollectedBooster;
    public static TavloAction<int>? OnSuccessFullyCollectedKeys;
    public static TavloAction<int>? OnSuccessFullyCollectedHairWithMagnetBooster;
    public static TavloAction<int>? OnSuccessFullyCollectedHairWithx2Booster;
    public static TavloAction<int>? OnSuccessFullyCollectedPlayerTouchedSwing;
    public static TavloAction<int>? OnSuccessFullyLostHair;
}
