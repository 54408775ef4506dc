namespace StudioTavlo;

// The idle story area.
public static partial class RemoteValues
{
    /// <summary>The idle story area follows levels.</summary>
    public static bool IsIdleLevelEndActive => Flag("idle_level_end_active", false);

    /// <summary>Random passers-by walk in the idle area.</summary>
    public static bool IsIdleLevelRandomNPCActive => Flag("idle_level_random_npc_active", false);

    /// <summary>Ending variant of the idle story.</summary>
    public static int IdleLevelEnding => Whole("idle_level_ending", 1);

    /// <summary>Item id of the idle story's reward.</summary>
    public static string IdleStoryReward => "";

    /// <summary>First level of the idle story area.</summary>
    public static int IdleLevelEndStartLevel => Whole("idle_level_end_level", 2);

    /// <summary>Minimum percentage used by the not-enough-hair offer of dialog choices.</summary>
    public static int IdleLevelEndNotEnoughHairProportion => Whole("idle_level_end_not_enough_hair_proportion", 60);

    /// <summary>
    /// Hair-score unlock costs of the idle area's buildings: entries of an interactable id and its cost joined by
    /// '_', the entries joined by ','.
    /// </summary>
    public static string IdleLevelEndBuildingHairScores =>
        Text("idle_level_end_building_hair_score", RemoteText.PricedIds, "0_0,6_0");

    /// <summary>Interstitials in the idle area.</summary>
    public static bool IdleLevelEndInterstitialActive => Flag("idle_level_end_interstitial_active", true);

    /// <summary>Interstitial frequency in the idle area.</summary>
    public static int IdleLevelEndInterstitalFrequency => Whole("idle_level_end_interstital_frequency", 30);

    /// <summary>Interstitials at interaction points.</summary>
    public static bool IdleLevelEndInterstitialInteractionPointActive =>
        Flag("idle_level_end_interstitial_interaction_point_active", true);

    /// <summary>
    /// Hair-score prices of dialog choices: entries of two ids and a price joined by '_', the entries joined by ','.
    /// </summary>
    public static string IdleLevelEndChoiceHairScore =>
        Text(
            "idle_level_end_choice_hair_score",
            RemoteText.PricedChoices,
            "1_0_500,2_0_500,2_1_500,4_0_1000,4_1_1000,4_2_1000,2_3_500,7_0_1000,5_3_1000,7_1_1000,5_5_1000,"
                + "5_6_1000,2_7_500"
        );

    /// <summary>The name-change view opens by itself.</summary>
    public static bool IdleLevelNameChangeForceLandingActive =>
        Flag("idle_level_name_change_force_landing_active", false);

    /// <summary>Idle-area visit at which it opens.</summary>
    public static int IdleLevelNameChangeForceLandingCount => Whole("idle_level_name_change_force_landing_count", 1);

    /// <summary>Story cut points: entries of a level and a value joined by '-', the entries joined by ','.</summary>
    public static string IdleLevelCutPoints =>
        Text(
            "idle_level_cut_points",
            RemoteText.DashedPairs,
            "19-2,25-2,69-2,39-3,74-3,75-3,44-3,45-3,86-1,56-1,173-1,209-1,225-1,230-1,242-1,288-1,364-1,544-1,"
                + "554-1,569-1,579-1,96-1,112-1,138-1,141-1,168-1,122-1,147-1,180-1,188-1,300-1,308-1,319-1,385-1,"
                + "396-1,423-1,442-1,453-1,461-1,591-1,486-1,494-1,499-1,512-1,522-1,534-1,599-1,604-1,617-1,627-1,"
                + "639-1,259-1,268-1,280-1,403-1,411-1,412-1,326-1,339-1,354-1"
        );

    /// <summary>Building cut points, same format.</summary>
    public static string IdleLevelBuildingsCutPoints =>
        Text("idle_level_building_cut_points", RemoteText.DashedPairs, "0-1,6-1");

    /// <summary>The idle area may open by itself after a level.</summary>
    public static bool IdleLevelForceLandingActive => Flag("idle_level_force_landing_active", true);

    public static Dictionary<int, int> GetIdleLevelCutPoints() => ParseCutPoints(IdleLevelCutPoints);

    public static Dictionary<int, int> GetIdleLevelBuildingsCutPoints() => ParseCutPoints(IdleLevelBuildingsCutPoints);

    private static Dictionary<int, int> ParseCutPoints(string text)
    {
        var cutPoints = new Dictionary<int, int>();
        foreach (var entry in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = SplitRemoteStringToInt(entry, '-');
            cutPoints.TryAdd(pair[0], pair[1]);
        }
        return cutPoints;
    }
}
