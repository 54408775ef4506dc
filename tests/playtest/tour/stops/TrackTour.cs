/*
 * Lays short tracks and photographs the obstacles, rides, themes and finish on them. The stops
 * share one pattern: Game.Lay builds the track, Game.Placed finds an object on it by template id,
 * and RunPast or RunUntil brings the run to the moment of the picture. An object can be looked up
 * only after its track is laid, so that order must be kept. Obstacles takes its work from the
 * Sights table, where a new row is enough for a new picture, while the other stops spell out their
 * own tracks and timing.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Playtest;

public static class TrackTour
{
    // Each sight: what to build, the template to stop at, how far from it, and the lane to take.
    private static readonly (string Name, Section Section, int Id, float Distance, float X)[] Sights =
    [
        ("saws", track => track.Road().Saw(Left, 8).SlidingSaw(22), TemplateIds.Saw, -13, Middle),
        (
            "guillotines",
            track => track.Road().Guillotine(Right, 8).Guillotine(Left / 2, 22, lanes: 2, delay: 0.9f),
            TemplateIds.Guillotine,
            -15,
            Middle
        ),
        (
            "pendulum",
            track => track.Road().Pendulum(8).Popper(Left, 20).Popper(Right, 20, delay: 0.8f),
            TemplateIds.Pendulum,
            -15,
            Middle
        ),
        ("scissors", track => track.Road().Scissors(Left, 20).Windmill(Right / 2, 8), TemplateIds.Windmill, -12, Left),
        (
            "barriers",
            track =>
                track.Road().Barrier(Left, 8, rows: 3).Gate(Middle, 26, track.Button(Right, 6), Slide.Left, lanes: 3),
            TemplateIds.Barrier,
            -13,
            Middle
        ),
        (
            "charger",
            track => track.Road(60).Sign(StopSignType.DynamicObs, 14).Charger(Left, 34, seconds: 3),
            TemplateIds.ChargingBarrier,
            -31,
            Middle
        ),
        (
            "moving-road",
            track => track.Road(20).Sign(StopSignType.MovingRoad, 19).MovingRoad(),
            TemplateIds.MovingRoad,
            -23,
            Middle
        ),
        (
            "puzzle-road",
            track => track.Road(20).Sign(StopSignType.PuzzleRoad, 19, Left).Puzzle("x.x", "x..", "xx.", ".x."),
            TemplateIds.PuzzleRoad,
            -24,
            Middle
        ),
        ("swing-ahead", track => track.Swing(), TemplateIds.Swing, -46, Middle),
        ("swing", track => track.Swing(), TemplateIds.Swing, -10, Middle),
        ("rails", track => track.Rails(), TemplateIds.Rails, -5, Middle),
        ("reverse", track => track.Reversed(Sections.Fork), TemplateIds.ReverseDoor, -14, Middle),
        ("corner", track => track.Corner(Right).Road(), TemplateIds.Corner, -14, Middle),
        ("ramp", track => track.Ramp(up: true).Road(20).Arch(6).Ramp(up: false), TemplateIds.RampUp, -24, Middle),
        (
            "prizes",
            track =>
                track
                    .Road()
                    .Put(TemplateIds.Magnet, Left, 8)
                    .Put(TemplateIds.Key, Middle, 12)
                    .Put(TemplateIds.Doubler, Right, 8)
                    .Put(TemplateIds.PassToken, Right / 2, 18),
            TemplateIds.Magnet,
            -11,
            Middle
        ),
    ];

    [TourStop]
    public static void Obstacles() =>
        Game.Play(
            new() { Remote = { ["level_enviroment_active"] = "true" } },
            game =>
            {
                foreach (var sight in Sights)
                {
                    // The sight's section comes after a stretch with eight hairs, so the player
                    // meets hair before the obstacle. Laying a track for each sight keeps the
                    // obstacles of one picture out of the next.
                    game.Lay(track => track.Hair(Middle, from: 20, count: 8), sight.Section);
                    // The distances in Sights are negative, which stops the run short of the
                    // object: -13 is 13 before the Saw. The Swing has two rows with the same
                    // section, seen from 46 and from 10 before it.
                    game.RunPast(Game.Placed(sight.Id), sight.Distance, sight.X);
                    Pictures.Take($"track-{sight.Name}");
                }
            }
        );

    [TourStop]
    public static void Rides() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Corner(Left).Road().Swing().Road());
            game.RunPast(Game.Placed(TemplateIds.Corner), -5);
            Pictures.Strip("corner-turn", frames: 6, secondsApart: 0.12f);
            // The Swing lies beyond the Corner on the same track, so the two have to be visited in
            // this order.
            game.RunPast(Game.Placed(TemplateIds.Swing), -34);
            // The pointer's position is read when the slide runs, not here, so each of the seven
            // repeats goes on from where the last one ended: 7 times 60 is 420 across in 3.85
            // seconds.
            var slide = () => game.SlideTo(Input.PointerPosition + new Vector2(60, 0), 0.55f);
            Pictures.Sheet("swing-ride", Enumerable.Repeat(slide, 7), columns: 7);

            game.Lay(track => track.Swing().Road());
            game.Grow(20);
            game.RunPast(Game.Placed(TemplateIds.Swing), -34);
            // This slide covers 200 in half a second, 400 a second against about 109 in the ride
            // above, to carry the player off the swing.
            game.SlideTo(Input.PointerPosition + new Vector2(200, 0), 0.5f);
            // The strip starts on the tag of the player's object rather than after a fixed wait,
            // so it keeps its timing if the ride takes longer or shorter.
            game.WaitUntil(() => game.Player.Owner.Tag == NuskUtil.PLAYER);
            Pictures.Strip("swing-off", frames: 8, secondsApart: 0.1f);
        });

    [TourStop]
    public static void Themes() =>
        Game.Play(
            new() { Remote = { ["level_enviroment_active"] = "true" } },
            game =>
            {
                // False sorts before true, so normal_theme and spring_break_theme, for which the
                // key is false, come first. The sort is stable, and the other themes keep the
                // order in which GetValues gives them.
                foreach (
                    var theme in Enum.GetValues<ThemeType>()
                        .OrderBy(theme => theme is not (ThemeType.normal_theme or ThemeType.spring_break_theme))
                )
                {
                    // The theme is set before the track is laid, so that the pieces are laid under
                    // it. The four sections are the same for every theme, which leaves the theme
                    // as the difference between the pictures.
                    World.Find<ThemeManager>()!.SetTheme(theme);
                    game.Lay(Sections.FirstSteps, Sections.LoneSaw, Sections.Fork, Sections.Bridges);
                    game.RunPast(Game.Placed(TemplateIds.Saw), -34);
                    Pictures.Take($"theme-{theme}");
                }
            }
        );

    [TourStop]
    public static void Finish() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road(160).Hair(Middle, from: 0, count: 24));
            game.RunPast(Game.Placed(TemplateIds.Finish), -14);
            Pictures.Take("finish-ahead");
            // The strip is timed from the change of status to Finish; its eight frames, 1.05
            // seconds apart, cover 7.35 seconds from first to last.
            game.RunUntil(() => game.Status == GameStatus.Finish);
            Pictures.Strip("finish", frames: 8, secondsApart: 1.05f);
        });

    /// <summary>
    /// The saved score of 10 is there to be beaten. If the track gave the player too little hair
    /// for that, the label awaited below would not change.
    /// </summary>
    [TourStop]
    public static void NewHighScore() =>
        Game.Play(
            new() { Save = { ["HighScore"] = 10 } },
            game =>
            {
                game.Lay(track => track.Road(160).Hair(Middle, from: 0, count: 24));
                var marker = ObjectManager.instance.highScoreCanvas;
                // Inactive labels are searched too, so the check also works while the marker's
                // label is hidden. It is repeated during the run and holds once the text starts
                // with "NEW".
                game.RunUntil(() => marker.GetInChildren<Label>(includeInactive: true)!.Text.StartsWith("NEW"));
                game.Wait(0.3f);
                Pictures.Take("finish-new-high-score");
            }
        );

    /// <summary>
    /// The leaderboard is switched on by a remote value, which is the text "true" and not a bool.
    /// The saved high score is 35 here, well above the 10 that NewHighScore sets out to beat.
    /// </summary>
    [TourStop]
    public static void LeaderboardFinish() =>
        Game.Play(
            new() { Remote = { ["leaderboard_active_v404"] = "true" }, Save = { ["HighScore"] = 35 } },
            game =>
            {
                game.Lay(track => track.Road(160).Hair(Middle, from: 0, count: 24));
                // A GameHairLength above 0 is the sign to stop running; the 1.5 seconds after it
                // give the leaderboard time to show before the picture.
                game.RunUntil(() => GameManager.instance.GameHairLength > 0);
                game.Wait(1.5f);
                Pictures.Take("finish-leaderboard");
            }
        );
}
