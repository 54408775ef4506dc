/*
 * Checks how she looks: outfit, body, scalp, hair and accessories, both on the girl who runs and
 * on the model shown in the shop. Looks are chosen through the save before boot, or changed in a
 * running game through CharacterChanger or the shop's saved choice. The two models are separate
 * objects, so several tests check both, and a change that reaches only one of them fails. Hair
 * tests let the strands settle for a while before they measure positions.
 */
namespace PlaitQuest.Tests;

public class LookJourneys
{
    private static CharacterChanger Changer => PlayerCreater.instance.CharacterChanger;
    /// <summary>
    /// Read afresh at each use. The tests open the shop before they touch it.
    /// </summary>
    private static ShowroomCharacter ShopModel => UIManager.Instance.ShopPanelController.ShopShowroomCharacter;

    [Fact]
    public void An_outfit_brings_its_body_clothes_and_wings_and_an_unknown_one_gives_the_default() =>
        Game.Play(game =>
        {
            (string Asked, string Worn, ModelType Body)[] changes =
            [
                ("Player31", "Player31", ModelType.Female),
                ("Player30", "Player30", ModelType.Mummy),
                ("Player18", "Player18", ModelType.Male),
                ("Nobody", "Player0", ModelType.Female),
            ];
            // Each change starts from the outfit before it, so the checks for a single active body
            // and dress also show that the old ones were switched off. The unknown name comes
            // after a male body, which makes the female default a real change.
            foreach (var (asked, worn, body) in changes)
            {
                Changer.SetDress(asked);
                var model = Assert.Single(Changer.ModelInfos, model => model.Owner.Active);
                Assert.Equal((body, model), (Changer.ActiveModelType, game.Player.ModelInfo));
                Assert.Equal(worn, Assert.Single(model.Dresses, dress => dress.Owner.Active).Owner.Name);
                // Compares the material object itself, so a copy with equal values would not do.
                Assert.Same(Outfits.Named(worn).Skin, model.HighQuality.Slots[0].Material);
                // Only Player31 has wings, and it comes first, so the later outfits also show that
                // the wings are taken off again.
                Assert.Equal(
                    worn == "Player31",
                    model.Owner.FindDeep("Wings")!.Children.Any(wings => wings.ActiveInHierarchy)
                );
            }
        });

    /// <summary>
    /// Each style is paired with another colour and the scalp it must bring. A scalp that did not
    /// follow the style would fail in at least three of the four cases.
    /// </summary>
    [Theory]
    [InlineData("StraightHair", "Rainbow_YGBP", Scalps.Fringe)]
    [InlineData("CurlyHair", "HotHair2", Scalps.Waves)]
    [InlineData("RabbitHair", "TrendyHair1", Scalps.Bunches)]
    [InlineData("PonyTailHair", "ProgressiveHair1", Scalps.Progressive)]
    public void The_scalp_suits_the_style_and_wears_the_colour_in_the_run_and_in_the_shop(
        string style,
        string colour,
        int scalp
    ) =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Player"] = "Player2",
                    ["HairStyle"] = style,
                    ["Hair"] = colour,
                },
            },
            game =>
            {
                game.OpenShop();
                // The runner and the shop model are dressed separately, so both are examined.
                foreach (var model in (ModelInfo[])[game.Player.ModelInfo, ShopModel.Model])
                {
                    var shown = Assert.Single(model.HairInfos, hair => hair.Owner.Active);
                    Assert.Equal((scalp, colour, style), (shown.ID, shown.GetMainHairMaterial().Name, model.hair.Name));
                    // Only the start of the name is compared, which allows strand materials a
                    // longer name than the colour itself.
                    Assert.All(
                        model.hair.GetAllInChildren<ChainModel>(),
                        strand => Assert.StartsWith(colour, strand.Material.Name)
                    );
                }
            }
        );

    [Fact]
    public void Shop_hair_hangs_down_her_back_whichever_way_she_faces() =>
        Game.Play(game =>
        {
            // The second value is the sign of Z that points behind her. The model is mirrored on
            // the hair tab, so a strand tip at Z -0.4 gives 0.4 once multiplied by -1 and falls
            // inside the range.
            foreach (var (tab, back) in ((ShopType, int)[])[(ShopType.Hair, -1), (ShopType.Player, 1)])
            {
                game.OpenShop(tab);
                // Leaves the strands time to come to rest after the model turns.
                game.Wait(2);
                Assert.Equal(back, MathF.Sign(ShopModel.Owner.LocalScale.Z));
                foreach (var strand in ShopModel.Hair.GetAllInChildren<ChainModel>())
                {
                    // Measured from the model's own position, so it does not matter where the
                    // showroom stands.
                    var tip = strand.Owner.Parent!.FindDeep("Bone103")!.Position - ShopModel.Owner.Position;
                    Assert.InRange(tip.Y, 1.9f, 3);
                    Assert.InRange(tip.Z * back, 0.05f, 1);
                }
            }
        });

    [Theory]
    [InlineData("WavyHair")]
    [InlineData("PonyTailHair")]
    [InlineData("RabbitHair")]
    public void Hair_that_suddenly_grows_to_the_floor_settles_there(string style) =>
        Game.Play(
            new() { Save = { ["HairStyle"] = style } },
            game =>
            {
                game.Grow(10);
                // Hair may swing for this long after growing; from here on it has to be calm.
                game.Wait(0.75f);
                var tips = game.Player.HairBaseController.Strands.Select(strand => strand.Bones[12]).ToList();
                for (var frame = 0; frame < 60; frame++)
                {
                    // Positions are copied before the step. The limit of 0.1 applies to the strand
                    // that moved farthest in one frame, which catches trembling that a comparison
                    // of the first and last frame could miss.
                    var before = tips.ConvertAll(tip => tip.Position);
                    Frames.Step();
                    Assert.InRange(
                        tips.Zip(before, (tip, place) => Vector3.Distance(tip.Position, place)).Max(),
                        0,
                        0.1f
                    );
                }
            }
        );

    [Fact]
    public void A_hat_makes_way_for_a_head_accessory_and_a_hand_is_raised_for_a_held_one() =>
        Game.Play(
            new() { Save = { ["Player"] = "Player21" } },
            game =>
            {
                game.OpenShop(ShopType.Accessory);
                // Bag2 keeps the hat and raises a hand, and HotAccessory1 takes the hat off.
                // HotAccessory0 stands for wearing nothing, so the hat has to return and no
                // accessory may remain.
                foreach (
                    var (id, hat, raised) in ((string, bool, int)[])
                        [("Bag2", true, 1), ("HotAccessory1", false, 0), ("HotAccessory0", true, 0)]
                )
                {
                    // Saved first, because UpdateCharacter is told only the kind of item and not
                    // its id. CreatePrefab dresses the shop model and UpdateCharacter the runner.
                    ShopPrefManager.SetActiveItem(ShopType.Accessory, id);
                    World.Find<ShopPanelObjectsController>()!.CreatePrefab(ShopType.Accessory, id);
                    PlayerCreater.instance.UpdateCharacter([ShopType.Accessory]);
                    game.Wait(0.1f);
                    // DanceBlend is 1 for the pose with a raised hand and 0 without it.
                    Assert.Equal(raised, ShopModel.Model.Animator.GetNumber("DanceBlend"));
                    Assert.Equal(id == "HotAccessory0" ? null : id, ShopModel.ActiveAccessory?.Name);
                    Assert.Equal(
                        (hat, hat),
                        (ShopModel.Model.player21HatObject!.Active, game.Player.ModelInfo.player21HatObject!.Active)
                    );
                }
            }
        );

    [Fact]
    public void The_S_key_keeps_a_placement_only_in_debug_mode() =>
        Game.Play(
            new() { Save = { ["Accessory"] = "Bag2" } },
            game =>
            {
                // Moved once and left there for both key presses, so debug mode is the only thing
                // that differs between them. The first press must leave the stored position at
                // zero.
                game.Player.Owner.FindDeep("Bag2")!.LocalPosition = Vector3.One;
                game.PressKey(Key.S);
                Assert.Equal(Vector3.Zero, game.Player.ModelInfo.GetCharacterData("Bag2")!.objectLocalPos);

                GameManager.instance.debugActive = true;
                game.PressKey(Key.S);
                Assert.Equal(Vector3.One, game.Player.ModelInfo.GetCharacterData("Bag2")!.objectLocalPos);
            }
        );
}
