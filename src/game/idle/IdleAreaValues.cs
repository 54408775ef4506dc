/*
 * Passes on the town's remote settings and parses the two that arrive as text lists. Entries are
 * parted by commas and their numbers by underscores, and the text is parsed anew on each
 * enumeration.
 */
namespace StudioTavlo.IdleStory;

/// <summary>The town's remote values.</summary>
public static class IdleAreaValues
{
    /// <summary>
    /// Used when no entry matches both ids: with 2_1_300, character 2 in dialog 1 costs 300, and
    /// any other pair 500.
    /// </summary>
    private const int UsualChoicePrice = 500;

    public static bool IdleLevelEndInterstitialActive => RemoteValues.IdleLevelEndInterstitialActive;
    public static int IdleLevelEndInterstitalFrequency => RemoteValues.IdleLevelEndInterstitalFrequency;
    public static bool IdleLevelEndInterstitialInteractionPointActive =>
        RemoteValues.IdleLevelEndInterstitialInteractionPointActive;
    public static string IdleLevelEndChoiceHairScore => RemoteValues.IdleLevelEndChoiceHairScore;

    /// <summary>
    /// An entry 3_250 gives step 3 a cost of 250; each entry needs at least two numbers.
    /// </summary>
    public static IEnumerable<(int Id, int Cost)> UnlockCosts =>
        Entries(RemoteValues.IdleLevelEndBuildingHairScores).Select(entry => (entry[0], entry[1]));

    /// <summary>What any priced choice of a dialog costs.</summary>
    public static int GetChoiceHairScore(int characterId, int dialogId) =>
        Entries(IdleLevelEndChoiceHairScore)
            .FirstOrDefault(entry => entry[0] == characterId && entry[1] == dialogId)
            ?[2]
        ?? UsualChoicePrice;

    private static IEnumerable<int[]> Entries(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => RemoteValues.SplitRemoteStringToInt(entry, '_').ToArray());
}
