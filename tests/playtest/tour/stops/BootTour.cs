/*
 * Takes pictures of the loading screen, of a run on a device with little memory, and of a road
 * laid with prizes. Each stop starts its own game from a setup, brings it to the moment wanted,
 * and calls Pictures.Take.
 */
namespace PlaitQuest.Playtest;

public static class BootTour
{
    [TourStop]
    public static void Loading() =>
        Game.Play(
            new() { WaitForStart = false },
            game =>
            {
                // WaitForStart is off, so the script gets its turn while loading still goes on.
                // With no loading screen the pattern is false and the wait continues.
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

    [TourStop]
    public static void PrizesOnTheRoad() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 4 },
                Remote =
                {
                    ["key_levels_interval"] = "1",
                    ["spring_break_battle_pass_active"] = "true",
                    ["battle_pass_end_time"] = "01/01/2099",
                },
            },
            game =>
            {
                // Laid before the run starts, so the items are ahead of the player in the picture
                // half a second later.
                game.Lay(track => track.Item(0, 32).Key(-4, 26).Token(4, 26).Token(4, 36));
                game.StartRun();
                game.Wait(0.5f);
                Pictures.Take("prizes-on-the-road");
            }
        );
}
