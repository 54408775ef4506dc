/*
 * Checks which level ids the game builds one after another: along the remote level order, past its
 * end, after damaged loop files and after a bonus level. Ids of built levels come from
 * LevelManager, while the loop state lies in two JSON files, usable and used, which are read back
 * in file order.
 */
namespace PlaitQuest.Tests;

public class LevelChoiceJourneys
{
    private const string ShortOrder = "43-45-48-140-136";

    /// <summary>
    /// A repeat of 2 goes on with 140, 136, 48, 140 once the five ids are used up; 50, more than
    /// the list holds, yields 45. The unknown id 9999 is replaced by level 2, and an order with an
    /// entry that is no number is dropped as a whole.
    /// </summary>
    [Theory]
    [InlineData(ShortOrder, "2", new[] { 43, 45, 48, 140, 136, 140, 136, 48, 140 })]
    [InlineData(ShortOrder, "50", new[] { 43, 45, 48, 140, 136, 45, 45 })]
    [InlineData(ShortOrder, "-1", new[] { 43, 45, 48, 140, 136, 136 })]
    [InlineData("48", "50", new[] { 48, 48, 48 })]
    [InlineData("48-9999-45", "50", new[] { 48, 2, 45 })]
    [InlineData("48-x-45", "50", new[] { 43, 45, 48 })]
    public void Level_numbers_follow_the_order_and_then_loop_over_its_end(string order, string repeat, int[] ids) =>
        Game.Play(
            new() { Remote = { ["level_funnel_v3"] = order, ["repeat_last_level"] = repeat } },
            game =>
            {
                // The first level exists before the handler is attached, so it is entered by hand.
                var built = new List<int> { LevelManager.Instance.LastCreatedLevel!.LevelID };
                LevelManager.OnLevelCreated += built.Add;
                while (built.Count < ids.Length)
                {
                    GameManager.instance.NextLevel(incrementLevel: true);
                    game.Wait(0.1f);
                }
                Assert.Equal(ids, built);
                Assert.Equal(ids.Contains(2), game.Events.Exists(sent => sent.Name == "levelId_not_in_the_list"));
            }
        );

    [Fact]
    public void Torn_loop_files_are_rewritten_and_a_quit_level_is_queued_again_once() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 6, ["LastLoopFailed"] = 48 },
                Remote = { ["level_funnel_v3"] = ShortOrder },
                BeforeBoot = _ =>
                {
                    Services.Files.Write(DataManager.UsableLevelFile, """{"name":[{"loopLe""");
                    Services.Files.Write(
                        DataManager.UsedLevelFile,
                        """{"name":[{"loopLevelIndex":48},{"loopLevelIndex":43}]}"""
                    );
                },
            },
            _ =>
            {
                // Level 6 lies past the five in the order, so the loop is in use. Usable is the
                // order without the used 48 and 43, with 48 added at the end because
                // LastLoopFailed names it.
                Assert.Equal([45, 140, 136, 48], Ids(LoopLevelType.Usable));
                Assert.Equal([48, 43], Ids(LoopLevelType.Used));

                Services.Files.Write(DataManager.UsedLevelFile, "\0\0");
                GameManager.instance.RestartLevel();
                // With the used record gone the whole order is open again, and 48 stands in it
                // once.
                Assert.Equal([43, 45, 48, 140, 136], Ids(LoopLevelType.Usable));
                // The usable file is always made again from the level order; the used one is a record worth a word.
                Assert.Equal(
                    [DataManager.UsedLevelFile],
                    LoggedErrors
                        .AllLines.Where(line => line.Contains("cannot be read, so it is written afresh"))
                        .Select(line => line.Split(' ')[0])
                );
            }
        );

    [Fact]
    public void A_lost_bonus_level_does_not_mark_the_next_and_a_restart_is_no_new_level() =>
        Game.Play(game =>
        {
            var manager = GameManager.instance;
            manager.SetBonusLevel();
            game.Wait(1);
            Assert.Equal(
                (6007, GameStatus.InGame, true),
                (LevelManager.Instance.LevelController.LevelID, game.Status, manager.IsBonusLevel)
            );

            // Read after the bonus level has begun, so the restart alone is what must not raise
            // it.
            var passed = LevelManager.Instance.PassedLevelCount;
            manager.RestartLevel();
            game.WaitForStartScreen();
            Assert.Equal(
                (43, passed, false),
                (
                    LevelManager.Instance.LevelController.LevelID,
                    LevelManager.Instance.PassedLevelCount,
                    manager.IsBonusLevel
                )
            );
        });

    private static IEnumerable<int> Ids(LoopLevelType file) =>
        DataManager.ReadJson(file)!.Select(info => info.loopLevelIndex);
}
