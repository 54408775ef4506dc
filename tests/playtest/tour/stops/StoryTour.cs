namespace PlaitQuest.Playtest;

public static class StoryTour
{
    private static Setup InTown(int hairScore) =>
        new()
        {
            Save = { ["Level"] = 3, ["UncreditedHairScore"] = hairScore },
            Remote =
            {
                ["idle_level_end_active"] = "true",
                ["idle_level_random_npc_active"] = "true",
                ["idle_level_end_interstitial_active"] = "false",
                ["idle_level_end_building_hair_score"] = "0_150,6_250",
            },
        };

    [TourStop]
    public static void WholeStory() =>
        Game.Play(
            InTown(900),
            game =>
            {
                game.EnterTown();
                Pictures.Take("story-00-arrival");
                for (var step = 1; !IdleAreaPrefManager.GetIdleAreaStoryFinished(); step++)
                {
                    var name = $"story-{step:00}";
                    game.WalkToNextStep();
                    game.Wait(0.6f);
                    Pictures.Take($"{name}-place");
                    var shown = new HashSet<string>();
                    game.PlayStep(atEachSpeech: () =>
                    {
                        if (game.Sees("Choices") is var chooses && shown.Add(chooses ? "choice" : "speech"))
                            Pictures.Take($"{name}-{(chooses ? "choice" : "speech")}");
                    });
                }
            }
        );
}
