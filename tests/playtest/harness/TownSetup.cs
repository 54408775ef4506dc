namespace PlaitQuest.Playtest;

/// <summary>Launches in which the story town is open, its doors cost 150 and 250, and no interstitial interrupts.</summary>
public static class TownSetup
{
    public static Setup With(int hairScore, params (string Key, string Text)[] remote)
    {
        var setup = new Setup
        {
            Save = { ["Level"] = 3, ["UncreditedHairScore"] = hairScore },
            Remote =
            {
                ["idle_level_end_active"] = "true",
                ["InterStartingLevel"] = "100",
                ["idle_level_random_npc_active"] = "true",
                ["idle_level_end_interstitial_active"] = "false",
                ["idle_level_end_building_hair_score"] = "0_150,6_250",
            },
        };
        foreach (var (key, text) in remote)
            setup.Remote[key] = text;
        return setup;
    }

    /// <summary>The next launch: the same configuration over the save as it was left.</summary>
    public static Setup Again(this Setup setup) => setup with { Save = [] };
}
