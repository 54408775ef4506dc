/*
 * Runs the girl through short courses and checks steering, hair growth and cutting, falls, the
 * camera and what a new level puts back. A test usually lays sections with game.Lay, may lengthen
 * her hair with Grow, starts the run, and then waits for a condition or a time before it looks at
 * her state. HairLength and the last bone index of a strand are separate measures: the length goes
 * on counting once the chain is full. A new run starts with a length of 1, and the expected sums
 * below build on that.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class RunnerJourneys
{
    [Fact]
    public void She_runs_while_held_and_follows_the_finger_inside_the_borders() =>
        Game.Play(game =>
        {
            // Long enough that she does not reach the end during the timed waits.
            game.Lay(track => track.Road(400));
            var girl = game.Player.Owner;
            game.StartRun();
            game.Wait(0.5f);
            Assert.Equal(16, game.Player.Body.Velocity.Z, 0.1f);

            game.SteerTo(Right);
            game.Wait(0.3f);
            Assert.Equal(Right, girl.Position.X, 0.2f);
            // The finger goes to the screen edge, farther than the road allows, so she must stop
            // exactly at the border.
            game.SlideTo(Game.ThumbRest with { X = 0 });
            game.Wait(0.3f);
            Assert.Equal(-Border, girl.Position.X, 0.01f);

            game.Release();
            game.Wait(0.3f);
            Assert.Equal(0, game.Player.Body.Velocity.Z, 0.01f);
            // The one release so far counts as one stop.
            Assert.Equal(("Idle", 1), (game.Player.Animator.State, game.Player.TotalStopCount));

            // A press far from the last one, made while she is held still, must not throw her sideways.
            game.Player.CanMove = false;
            game.Press(Game.ThumbRest with { X = 900 });
            game.Player.CanMove = true;
            game.Wait(0.3f);
            Assert.Equal(-Border, girl.Position.X, 0.01f);
        });

    [Fact]
    public void Pick_ups_grow_and_dye_her_hair_and_a_saw_drops_a_piece_of_it() =>
        Game.Play(game =>
        {
            // The saw has a section of its own after the pick-ups, so her hair is full before
            // anything can cut it.
            game.Lay(
                track => track.Road(120).Hair(Middle, from: 2, count: 20),
                track => track.Road(80).Put(TemplateIds.Saw, Middle, 10)
            );
            var hair = game.Player.HairBaseController;
            // Taken before the run, while the pick-up is certain to be there to ask.
            var dye = World.Find<HairColorSpray>()!.ColorSpray!;
            game.StartRun();
            game.WaitUntil(() => game.Player.PlayerVisualController.CollectedTotalHairCount == 20);
            // Index 17 is the end of the chain, where growth stops. The length below goes on: 1 at
            // the start, 20 picked up and 1 counted twice make 22.
            Assert.All(hair.Strands, strand => Assert.Equal(17, strand.GetLastBoneIndex().lastBoneIndex));
            Assert.All(hair.Strands, strand => Assert.Same(dye.StrandMaterials[0], strand.MyRenderer.Material));

            // The pick-up that fills a strand also counts as the first beyond it.
            Assert.Equal(17 + 5, game.HairLength);

            game.WaitUntil(() => game.Player.PlayerVisualController.TotalCutCount == 1);
            // Gives the cut piece time to drop before its height is measured.
            game.Wait(1.2f);
            // Takes the shortest strand, since the saw need not have reached them all.
            Assert.InRange(hair.Strands.Min(strand => strand.GetLastBoneIndex().longestHairCount), 0, 12);
            var pieces = World.FindAll<CutHairPiece>();
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece => Assert.InRange(piece.Owner.Position.Y - game.Player.Owner.Position.Y, 0, 0.6f));
            game.Release();
            game.Wait(3);
            // Pieces clear themselves away, here within three seconds of her stopping.
            Assert.Empty(World.FindAll<CutHairPiece>());
        });

    [Theory]
    [InlineData("StraightHair")]
    [InlineData("BraidHair")]
    [InlineData("CurlyHair")]
    [InlineData("RabbitHair")]
    public void Full_hair_passes_between_saws_in_the_neighbouring_lanes(string style) =>
        Game.Play(
            new() { Save = { ["HairStyle"] = style } },
            game =>
            {
                // Section i has its pair of saws 3 * i units in, so with roads of 20 the pairs
                // stand 23 apart. She stays in the middle lane and has long hair, so a strand that
                // swings too wide shows up as a cut.
                game.Lay([
                    .. Enumerable
                        .Range(0, 5)
                        .Select<int, Section>(i =>
                            track => track.Road(20).Put(TemplateIds.Saw, Left, 3 * i).Put(TemplateIds.Saw, Right, 3 * i)
                        ),
                ]);
                game.Grow(16);
                game.StartRun();
                game.WaitUntil(() => game.Status == GameStatus.Finish);
                // The name shows that the saved style was really worn; otherwise zero cuts could
                // belong to another style.
                Assert.Equal(
                    (style, 0),
                    (game.Player.HairBaseController.Owner.Name, game.Player.PlayerVisualController.TotalCutCount)
                );
            }
        );

    [Fact]
    public void A_large_pick_up_gives_five_hairs_and_the_totals_are_told_after_a_win() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road(80).Hair(Middle, from: 2, count: 4));
            // Scaling the nearest pick-up to 1.5 makes it the large one, so it is collected first.
            World.FindAll<HairColorSpray>().MinBy(spray => spray.Owner.Position.Z)!.Owner.LocalScale = new(1.5f);
            List<int> told = [];
            // Both events feed one list, so the final check also covers their order: normal hair
            // first, then large.
            PlayerController.OnSuccessFullyCollectedNormalHair += told.Add;
            PlayerController.OnSuccessFullyCollectedMegaHair += told.Add;
            game.StartRun();
            game.WaitUntil(() => game.Player.PlayerTriggerController.Totals.NormalHair == 3);
            // One to start with, five from the large pick-up and three from the normal ones make
            // 9. Nothing may be told before the run is won.
            Assert.Equal((1 + 5 + 3, 0), (game.HairLength, told.Count));
            game.WaitUntil(() => game.Won == true, 40);
            // The five hairs of the large pick-up are taken off the collected total to leave the
            // normal ones. The large one itself is told as 1 pick-up, not as 5 hairs.
            Assert.Equal([game.Player.PlayerVisualController.CollectedTotalHairCount - 5, 1], told);
        });

    [Fact]
    public void A_cut_is_never_undone_and_shrinking_stays_in_the_chain() =>
        Game.Play(game =>
        {
            game.Grow(12);
            var strand = game.Player.HairBaseController.Strands[0];
            // Cuts through the bone's own controller.
            void Cut(int bone) =>
                strand.BonesFollowers[bone].Require<HairBoneController>().CutHair(null, Vector3.Zero, 3);

            // Leaves bones 0 to 4 on the strand. The cut at 9 then lies beyond the new end, so it
            // must neither move the end nor make a second piece.
            Cut(5);
            Cut(9);
            Assert.Equal(4, strand.GetLastBoneIndex().lastBoneIndex);
            // The strand reached bone 12, so the piece holds bones 5 to 12, which is 8.
            Assert.Equal(8, Assert.Single(World.FindAll<CutHairPiece>()).Bones.Count(bone => bone.ActiveInHierarchy));

            // Cuts at the very root and then removes more bones than there are. If the index fell
            // below its lowest value, the growth after it would come out short.
            Cut(0);
            game.Player.HairBaseController.RemoveHairBone(20);
            game.Grow(6);
            // The rule for a strand: active bones are those from 0 to the last index, so there is
            // always one more than the index.
            Assert.All(
                game.Player.HairBaseController.Strands,
                regrown =>
                    Assert.Equal(
                        regrown.GetLastBoneIndex().lastBoneIndex + 1,
                        regrown.Bones.Count(bone => bone.ActiveInHierarchy)
                    )
            );
            // Growing by 6 from nothing gives bones 0 to 5, hence index 5 with a length of 6.
            Assert.Equal((5, 6), (strand.GetLastBoneIndex().lastBoneIndex, game.HairLength));
        });

    /// <summary>
    /// The value 0 is no template here: it makes the first section a bare stretch without a road,
    /// so she falls into a pit. The second value is the cause expected in the level_failed event.
    /// </summary>
    [Theory]
    [InlineData(TemplateIds.Barrier, "static_obstacle")]
    [InlineData(TemplateIds.Guillotine, "obstacle")]
    [InlineData(0, "pit_fall")]
    public void She_falls_as_a_ragdoll_and_runs_again_after_a_second_chance(int obstacle, string cause) =>
        Game.Play(
            new() { Remote = { ["SawCanKillPlayer"] = "true" } },
            game =>
            {
                // The second chance is paid for with a rewarded ad, so the ad has to be set to
                // finish before the button is tapped.
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                game.Lay(
                    track => _ = obstacle == 0 ? track.Stretch(60) : track.Road().Put(obstacle, Middle, 10),
                    track => track.Road(200)
                );
                var girl = game.Player;
                game.Grow(6);
                game.StartRun();
                game.WaitUntil(() => girl.Ragdoll.IsActive);
                game.Release();
                game.Wait(1.5f);
                Assert.True(girl.ModelInfo.Head.Position.Y < 4.5f, "She is still on her feet.");
                // Single demands one level_failed event for the publisher, so a fall reported
                // twice fails as well.
                Assert.Contains(
                    new("obstacle_type", cause),
                    Assert
                        .Single(game.Events, sent => sent.Name == "level_failed" && sent.Backend == "publisher")
                        .Params
                );

                game.Tap("SecondChanceButton");
                game.WaitUntil(() => !girl.Ragdoll.IsActive);
                game.Wait(1);
                // She may come back at another place than where she fell, so the later distances
                // are measured from here.
                var respawn = girl.Owner.Position;
                game.Press();
                game.SteerTo(respawn.X + 3);
                game.Wait(0.5f);
                Assert.False(girl.gameFinish);
                Assert.Equal("Run", girl.Animator.State);
                Assert.Equal(3, girl.Owner.Position.X - respawn.X, 0.3f);
                // Half a second at the running speed of 16 is 8 units, so she has to be back at
                // full speed.
                Assert.True(girl.Owner.Position.Z > respawn.Z + 8);
                // A head about 4.4 above her feet shows that she stands upright again and is not
                // still lying as a ragdoll.
                Assert.Equal(4.4f, girl.ModelInfo.Head.Position.Y - girl.Owner.Position.Y, 0.5f);
            }
        );

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_camera_shows_an_unbeaten_record_opens_the_result_and_is_behind_her_again_in_the_next_level(
        string shortEnding
    ) =>
        Game.Play(
            new() { Save = { ["HighScore"] = 200 }, Remote = { ["is_short_levelend_animation_active"] = shortEnding } },
            game =>
            {
                // A plain road and a length of 12 keep her short of the record of 200, so the
                // camera has to go and show it.
                game.Lay(track => track.Road());
                game.Grow(12);
                var camera = CameraMovement.instance.Owner;
                var lowest = 0f;
                game.StartRun();
                // The assignment comes first in the condition, so the lowest height is updated
                // each time it is tested. The camera may have moved on by the time the run is won,
                // which is why its final position would not do.
                game.WaitUntil(() => (lowest = MathF.Min(lowest, camera.Position.Y)) < 0 && game.Won == true, 40);
                // The step whose index equals the saved high score marks where the camera should
                // have been.
                var record = FinishController.instance.FinishMultiplierIdentities.First(step =>
                    step.multiplierIndex == 200
                );
                Assert.Equal(record.Owner.Position.Y, lowest, 3f);

                game.Release();
                game.GoOnToStartScreen();
                game.Wait(0.5f);
                var preset = CameraMovement.instance.offsetModes[0];
                // The first preset is the normal view from behind; the camera must be back at that
                // offset from her.
                Assert.InRange(Vector3.Distance(game.Player.Owner.Position + preset.offset, camera.Position), 0, 0.1f);
                // Rotation and length are also back to their starting values for the new level.
                Assert.Equal((Quaternion.Identity, 1), (game.Player.Owner.Rotation, game.HairLength));
            }
        );

    [Fact]
    public void A_style_from_the_lane_keeps_her_length_and_leaves_the_shop_alone() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 4 },
                Remote = { ["item_on_lane_type"] = "HairStyle", ["item_on_lane_subtype"] = "Hot" },
            },
            game =>
            {
                // The item lies close to the start, and remote values make it a hair style.
                game.Lay(track => track.Road(120).Item(Middle, 5));
                game.Grow(20);
                game.StartRun();
                game.WaitUntil(() => GameManager.instance.TakedOnLaneItem is not null);
                game.Wait(0.5f);
                Assert.Equal(
                    GameManager.instance.TakedOnLaneItem!.Owner.Name,
                    game.Player.HairBaseController.Owner.Name
                );
                // Growing by 20 from 1 fills the chain, and the filling step counts twice, so the
                // length was 22 before the change and must stay so.
                Assert.Equal(22, game.HairLength);
                // The style from the lane is worn in the run but not saved as the player's choice.
                Assert.Equal("StraightHair", ShopPrefManager.GetActiveItem(ShopType.HairStyle));
            }
        );

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void Pick_ups_take_their_look_and_width_from_remote_values_and_fall_back_to_their_group_colour(
        string flat
    ) =>
        Game.Play(
            new() { Remote = { ["hair2dmodel_active"] = flat, ["hair_collect_hitbox"] = "1.5" } },
            game =>
            {
                var spray = World.Find<HairColorSpray>()!;
                // The remote value picks between flat and solid looks, and the one chosen must
                // really be visible.
                SprayLook look = flat == "true" ? spray.FlatLook : spray.SolidLook;
                Assert.True(look.Single.ActiveInHierarchy);
                // A remote hitbox value of 1.5 gives a collider 3 units wide.
                Assert.Equal(3, spray.Collider.Size.X);

                // No gradient has this name, so the pick-up has to turn into a normal one in the
                // colour named by normalHairName.
                spray.UpdateHairInfo("NoSuchGradient", HairColorType.Gradient);
                Assert.Equal(spray.normalHairName, Assert.IsType<NormalSpray>(spray.ColorSpray).Entry.colorType);
            }
        );

    [Fact]
    public void The_offer_outfits_strands_fall_apart_while_she_stands() =>
        Game.Play(
            new() { Save = { ["Player"] = DataUtility.LimitedTimeOffer1RW } },
            game =>
            {
                game.Lay(track => track.Road(200));
                game.Grow(10);
                var strands = game.Player.HairBaseController.Strands.Select(strand => strand.Owner).ToList();
                // The angles before the run, to which the strands must return whenever she moves.
                var rest = strands.ConvertAll(strand => strand.LocalRotation);
                game.StartRun();
                // The second round shows that the strands come together again after a stop and can
                // fall apart once more.
                for (var stop = 0; stop < 2; stop++)
                {
                    game.Wait(0.5f);
                    Assert.Equal(rest, strands.ConvertAll(strand => strand.LocalRotation));
                    game.Release();
                    game.Wait(0.5f);
                    // DeltaAngle gives a signed angle, so a tilt of 352 degrees counts as -8 and
                    // stays in the range.
                    Assert.All(
                        strands,
                        strand => Assert.InRange(Maths.DeltaAngle(0, strand.LocalEulerAngles.X), -10, 10)
                    );
                    game.Press();
                }
            }
        );

    [Fact]
    public void Pick_ups_in_flight_at_a_restart_stay_where_they_are_laid() =>
        Game.Play(game =>
        {
            Section course = track => track.Road().Hair(Left, from: 10, count: 1);
            game.Lay(course);
            var pickUp = Game.Placed(TemplateIds.Hair);
            // Read before the pick-up starts to fly, because its position changes from then on.
            var place = pickUp.Position;
            game.Player.AddToFlyingHairs(pickUp);
            // Long enough for the pick-up to be on its way to her when the course is laid again.
            game.Wait(0.1f);
            game.Lay(course);
            Assert.Equal(0, Vector3.Distance(place, Game.Placed(TemplateIds.Hair).Position), 0.02f);
        });

    [Fact]
    public void Hair_with_rebuilt_chains_rocks_to_its_yoyo_angles_and_back() =>
        Game.Play(game =>
        {
            var hair = game.Player.HairBaseController;
            // Both are copied before the rebuild. Afterwards the chains must have the same roots
            // in the same order, with none lost or added twice.
            var (rest, roots) = (hair.Owner.LocalRotation, hair.Springs.Chains.ConvertAll(chain => chain.Root));
            hair.UpdateHairSpringChains();
            Assert.Equal(roots, hair.Springs.Chains.Select(chain => chain.Root));

            hair.YoyoAnimation();
            // Each swing is given one second: first out to the yoyo angles, then back to rest.
            foreach (var pose in (Quaternion[])[Quaternion.Euler(game.Player.HairYoyoRotation), rest])
            {
                game.Wait(1);
                // A quaternion and its negative describe the same rotation, so the dot product may
                // be 1 or -1, and its absolute value is compared.
                Assert.Equal(1, Math.Abs(Quaternion.Dot(pose, hair.Owner.LocalRotation)), 0.0001f);
            }
        });
}
