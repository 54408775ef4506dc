namespace PlaitQuest.Playtest;

public static class BootTour
{
    [TourStop]
    public static void Loading() =>
        Game.Play(
            new() { WaitForStart = false },
            game =>
            {
                game.WaitUntil(() => World.Find<LoadingScreen>() is { ProgressImage.Fill: > 0.5f });
                Pictures.Take("boot-loading");
            }
        );

    [TourStop]
    public static void LowQuality() =>
        Game.Play(
            new()
            {
                Remote = { ["is_fps_profiler_on"] = "true" },
                BeforeBoot = _ => Services.Device.MemoryMegabytes = 1024,
            },
            game =>
            {
                game.StartRun();
                game.Wait(1.5f);
                Pictures.Take("boot-low-quality");
            }
        );
}
