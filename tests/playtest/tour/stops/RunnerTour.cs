/*
 * Photographs the runner in motion: hair growing, swinging and being cut, fever, falls and the
 * finish. Each stop lays a short track with just the obstacles it needs, grows the hair where a
 * length is called for, and starts the run. It then waits for a condition in the game, such as a
 * hair length, an active ragdoll or the finish, and takes its strip from that moment. Lay and Grow
 * come before the run starts, because the pictures depend on where the obstacles stand and how
 * long the hair is.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Playtest;

public static class RunnerTour
{
    [TourStop]
    public static void Hair() =>
        Game.Play(game =>
        {
            game.Lay(
                track => track.Hair(Middle, from: 30, count: 6),
                track => track.Road(200).Hair(Middle, 5, 6).Hair(Middle, 35, 6).HairCurve(Middle, Left, 80, 6)
            );
            game.StartRun();
            game.Wait(0.8f);
            Pictures.Take("run-short-hair");
            Pictures.Strip("run-stride");
            // The track holds four groups of 6 hairs, 24 in all, so the wait can end before the
            // last group is used up.
            game.WaitUntil(() => game.HairLength >= 18);
            game.Wait(0.7f);
            Pictures.Take("run-full-hair");
            Pictures.Strip("run-trailing", secondsApart: 0.25f);
            // Each step leads to one frame. After the turn to the right the frames fall 0.15, 0.35
            // and 0.65 seconds later, closer together at first, where the hair swings fastest.
            Pictures.Sheet(
                "run-whip",
                [
                    () => game.SteerTo(Left),
                    () => game.Wait(0.15f),
                    () => game.SteerTo(Right, 0.25f),
                    () => game.Wait(0.15f),
                    () => game.Wait(0.2f),
                    () => game.Wait(0.3f),
                ]
            );
            game.Release();
            Pictures.Strip("run-settle", secondsApart: 0.2f);
        });

    [TourStop]
    public static void Cut() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road(80).Put(TemplateIds.Saw, Middle, 10));
            game.Grow(16);
            game.StartRun();
            // Marks the moment of the cut just as long as the hair measures 17 or more after
            // growing by 16; with a shorter start the wait would end at once.
            game.WaitUntil(() => game.HairLength < 17);
            Pictures.Strip("run-cut", secondsApart: 0.07f);
        });

    [TourStop]
    public static void Fever() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 } },
            game =>
            {
                game.Lay(track =>
                    track
                        .Road(200)
                        .Put(TemplateIds.Saw, Left, 20)
                        .Put(TemplateIds.Barrier, Middle, 35)
                        .Put(TemplateIds.Saw, Right, 50)
                        .Put(TemplateIds.Guillotine, Middle, 70)
                );
                game.Grow(10);
                // Fever is switched on before the touch begins, so the runner meets the saws, the
                // barrier and the guillotine with it already on.
                game.Tap("FeverButton");
                game.Press();
                game.Wait(1.5f);
                Pictures.Take("fever");
                Pictures.Strip("fever-toss", secondsApart: 0.2f);
            }
        );

    [TourStop]
    public static void Ragdoll() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road(80).Put(TemplateIds.Barrier, Middle, 10));
            game.Grow(8);
            game.StartRun();
            game.WaitUntil(() => game.Player.Ragdoll.IsActive);
            Pictures.Strip("ragdoll", secondsApart: 0.15f);
        });

    [TourStop]
    public static void FallBack() =>
        Game.Play(
            new() { Remote = { ["SawCanKillPlayer"] = "true" } },
            game =>
            {
                game.Lay(track => track.Road().Put(TemplateIds.Guillotine, Middle, 10));
                // Taken before Grow, so the start is seen with the hair at its first length.
                Pictures.Take("run-start");
                game.Grow(6);
                game.StartRun();
                game.WaitUntil(() => game.Player.Ragdoll.IsActive);
                Pictures.Strip("ragdoll-guillotine", secondsApart: 0.19f);
            }
        );

    [TourStop]
    public static void LetDown() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road());
            game.Grow(30);
            game.StartRun();
            game.WaitUntil(() => game.Status == GameStatus.Finish);
            // The touch that carried the run has to end here, so that the Press after the podium
            // strip counts as a new one and starts the let-down.
            game.Release();
            Pictures.Strip("podium", frames: 8, secondsApart: 0.55f);
            game.Press();
            Pictures.Strip("let-down", frames: 8, secondsApart: 0.4f);
        });
}
