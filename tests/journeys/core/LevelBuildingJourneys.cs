/*
 * Builds levels inside a played game and checks what then stands in the world. A test reaches its
 * level in one of two ways: LevelsWhere walks the saved level number up from 1 and restarts at
 * each step, while Build hands the level manager a track written in the test. Both leave the last
 * level standing and later asserts read it, so the order of these calls matters.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class LevelBuildingJourneys
{
    private static LevelManager Builder => LevelManager.Instance;

    /// <summary>
    /// Keys start on level 1 and repeat after the interval: 2 gives 1, 3, 5 and 3 gives 1, 4. An
    /// interval of 0 leaves just the first. A level with two keys would not count.
    /// </summary>
    [Theory]
    [InlineData("2", new[] { 1, 3, 5 })]
    [InlineData("3", new[] { 1, 4 })]
    [InlineData("0", new[] { 1 })]
    public void Keys_lie_on_key_levels(string interval, int[] levels) =>
        Game.Play(
            new() { Remote = { ["key_levels_interval"] = interval } },
            _ => Assert.Equal(levels, LevelsWhere(5, () => World.FindAllWithTag("ChestKey").Count == 1))
        );

    [Fact]
    public void Pass_tokens_lie_on_the_road_from_the_passes_first_level() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["spring_break_battle_pass_active"] = "true",
                    ["battle_pass_end_time"] = "01/01/2099",
                    ["battle_pass_start_level"] = "2",
                    ["battle_pass_double_currency_frequency"] = "2",
                },
            },
            _ =>
            {
                // With start level and frequency both 2, level 1 has no token, and the second
                // token comes on 2 and 4 but not on 3.
                Assert.Equal([2, 3, 4], LevelsWhere(4, () => Shows(TemplateIds.PassToken)));
                Assert.Equal([2, 4], LevelsWhere(4, () => Shows(TemplateIds.SecondPassToken)));
                DataUtility.IsBattlePassTimeEnded = true;
                Assert.Empty(LevelsWhere(4, () => Shows(TemplateIds.PassToken)));
            }
        );

    [Fact]
    public void Every_fourth_level_offers_an_item_unless_its_win_opens_the_gift() =>
        Game.Play(game =>
        {
            Assert.Equal([4, 8], LevelsWhere(8, () => Shows(TemplateIds.ItemPoint)));
            // LevelsWhere stopped on level 8, so this is that level's item; counting inactive
            // objects too shows that none is left over from level 4.
            var item = Assert.Single(World.FindAll<ItemOnLane>(includeInactive: true));
            Assert.Equal((ShopType.Accessory, 0), (item.openInfo.shopType, item.Owner.SiblingIndex));
            Assert.Equal(2, game.Saved("ItemOnLaneSubTypeLoop"));
            Assert.Contains(game.Events, sent => sent.Name == "item_on_lane_show");

            // With gift progress 4 a win on level 4 opens the gift, so the level that had an item
            // above has none.
            PrefManager.SetGiftProgress(4);
            Assert.Empty(LevelsWhere(4, () => Shows(TemplateIds.ItemPoint)));
        });

    [Fact]
    public void She_can_run_into_the_item_on_the_road() =>
        Game.Play(
            new() { Save = { ["Level"] = 4 } },
            game =>
            {
                game.Lay(track => track.Item(Middle, 30));
                var item = World.Find<ItemOnLane>()!.openInfo;
                game.StartRun();
                game.WaitUntil(() => GameManager.instance.TakedOnLaneItem?.openInfo == item, 3);
            }
        );

    /// <summary>
    /// The saved positions 1 and 2 lie past the end of lists with one entry each. HairStyle still
    /// yields an item; Hats names no kind, so the build places none and sends an event instead.
    /// </summary>
    [Theory]
    [InlineData("HairStyle", true)]
    [InlineData("Hats", false)]
    public void Lane_items_cope_with_lists_that_shrank_or_name_no_kind(string kinds, bool found) =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Level"] = 4,
                    ["ItemOnLaneTypeLoop"] = 1,
                    ["ItemOnLaneSubTypeLoop"] = 2,
                },
                Remote = { ["item_on_lane_type"] = kinds, ["item_on_lane_subtype"] = "Hot" },
            },
            game =>
            {
                Assert.Equal(found, World.Find<ItemOnLane>() is { openInfo.shopType: ShopType.HairStyle });
                Assert.Equal(!found, game.Events.Exists(sent => sent.Name == "ItemOnLane_no_item"));
            }
        );

    [Fact]
    public void A_rebuild_reuses_the_pooled_objects_and_skips_ids_without_a_template() =>
        Game.Play(game =>
        {
            var first = Builder.CurrentObjects.ToHashSet();
            GameManager.instance.RestartLevel();
            game.WaitForStartScreen();
            Assert.Equal(first, Builder.CurrentObjects.ToHashSet());

            LoggedErrors.Expect("Pool Doesnt Include the Prefab ID : 99");
            // The hair comes after the ids 33 and 99, so finding both pieces shows that the build
            // went on past them.
            Build(track => track.Put(33, Middle, 0).Put(99, Middle, 0).Hair(Middle, from: 30, count: 2));
            Assert.Equal(2, PlacedHair().Count());
        });

    [Fact]
    public void Managed_pools_hold_what_the_coming_levels_need_and_no_more() =>
        Game.Play(
            new() { Remote = { ["memory_management"] = "true", ["memory_next_level"] = "2" } },
            game =>
            {
                var hair = Builder.GamePrefabDatas.Find(TemplateIds.Hair)!;
                // Hair is pooled and used again from level to level, so the need is the larger
                // count of the two coming levels and not their sum.
                var need = new[] { 43, 45 }.Max(id =>
                    Builder.GetLevel(id)!.CapturedDatas.Count(data => data.PrefabID == TemplateIds.Hair)
                );
                Assert.Equal(need, hair.CurrentPoolItemCount);

                Build(track => track.Hair(Middle, from: 30, count: need + 20));
                Assert.Equal(need + 20, hair.CurrentPoolItemCount);
                GameManager.instance.RestartLevel();
                game.WaitForStartScreen();
                Assert.Equal(need, hair.CurrentPoolItemCount);
            }
        );

    [Fact]
    public void Moving_objects_with_one_button_id_share_a_button_and_forget_it_in_the_next_level() =>
        Game.Play(_ =>
        {
            var driven = new CapturedData { ButtonActivatorData = new(7, new(0, 1.5f, 70), Vector3.One) };
            Build(track =>
                track
                    .Road()
                    .Put(TemplateIds.Barrier, Left, 20, data: driven)
                    .Put(TemplateIds.Barrier, Right, 20, data: driven)
            );
            Assert.Equal(
                driven.ButtonActivatorData.Position,
                Assert.Single(World.FindAll<ActivaterButton>()).Owner.Position
            );

            // Without data this time: a barrier taken from the pool must not bring along the
            // button data of the level before.
            Build(track => track.Road().Put(TemplateIds.Barrier, Left, 20));
            Assert.Empty(World.FindAll<ActivaterButton>());
            Assert.All(World.FindAll<MotionObjectBase>(), moving => Assert.Null(moving.ButtonActivatorData));
        });

    [Fact]
    public void Only_the_roads_between_a_pair_of_reverse_doors_change_colour() =>
        Game.Play(_ =>
        {
            Build(track => track.Road().Reversed(inside => inside.Road()).Road().Reversed(inside => inside.Road()));

            var looks = Builder.Roads.ConvertAll(road => road.Require<RoadDefiner>().Models[0].Material);
            // The second road is the plain reference. Just indexes 2 and 4, inside the two pairs,
            // differ from it; index 3 shows that the first pair's colour ends at its closing door.
            Assert.Equal([false, false, true, false, true, false], looks.Select(look => look != looks[1]));
        });

    [Theory]
    [InlineData("NULL_GRADIENT", 1)]
    [InlineData("HotHair1", 3)]
    public void Some_groups_of_pick_ups_show_her_own_hair_and_the_rest_different_colours(string hair, int ownGroups) =>
        Game.Play(
            new() { Save = { ["Hair"] = hair } },
            _ =>
            {
                Build(track =>
                {
                    foreach (var group in Enum.GetValues<HairColorGroupType>())
                        track.Put(
                            TemplateIds.Hair,
                            Middle,
                            40,
                            data: new() { HairAddData = new(normalHairName: group) }
                        );
                });

                // UpdatableHairs holds the pick-ups that show her own hair. Of the five groups,
                // NULL_GRADIENT leaves four others, which need four different entries, and
                // HotHair1 leaves two.
                var own = PlacedHair().Intersect(LevelInitializer.instance.UpdatableHairs).ToList();
                var plain = PlacedHair().Except(own).Select(spray => ((NormalSpray)spray.ColorSpray!).Entry);
                Assert.Equal(ownGroups, own.Select(spray => spray.Owner.Position.Z).Distinct().Count());
                Assert.Equal(5 - ownGroups, plain.Distinct().Count());
            }
        );

    /// <summary>
    /// Get yields null where an object has no hair spray, and OfType drops those.
    /// </summary>
    private static IEnumerable<HairColorSpray> PlacedHair() =>
        Builder.CurrentObjects.Select(placed => placed.Get<HairColorSpray>()).OfType<HairColorSpray>();

    private static bool Shows(int template) =>
        World.FindAll<DataCapturePrefabInfo>().Exists(info => info.PrefabId == template);

    private static void Build(Section section)
    {
        GameManager.instance.LevelManager.SetLevel(new LevelScriptable { CapturedDatas = Lay([section]) });
        Frames.Advance(0.6f);
    }

    /// <summary>
    /// The spread runs the lazy query at once, so the restarts happen here, in ascending order, and
    /// the game stays on level last. SetLevel must come before the restart, which builds from the
    /// saved number.
    /// </summary>
    private static List<int> LevelsWhere(int last, Func<bool> holds) =>
        [
            .. Enumerable
                .Range(1, last)
                .Where(level =>
                {
                    PrefManager.SetLevel(level);
                    GameManager.instance.RestartLevel();
                    Frames.Advance(0.1f);
                    return holds();
                }),
        ];
}
