/*
 * Checks which theme is worn after a start, what a change of theme repaints, and how the moving
 * and hideable props behave after a rebuild. Looks are compared by reference, through the sprite
 * or mesh in use, and the air by the sky in Themes.Airs. Starting state comes from the saved
 * ActiveTheme and the remote end date; later changes go through ThemeManager or a preview
 * component on a single model.
 */
namespace PlaitQuest.Tests;

public class ThemeJourneys
{
    /// <summary>
    /// The later end date keeps the saved theme and the earlier one ends it. A date that can't be
    /// read counts as ended and drops even another event's theme. The saved text "3" gives the
    /// normal theme although the event is still on: enum parsing in .NET accepts numbers, so a
    /// plain parse would have let it through.
    /// </summary>
    [Theory]
    [InlineData("valentines_theme", "11/03/2027", ThemeType.valentines_theme, false)]
    [InlineData("valentines_theme", "10/03/2027", ThemeType.normal_theme, true)]
    [InlineData("spring_break_theme", "soon", ThemeType.normal_theme, true)]
    [InlineData("3", "11/03/2027", ThemeType.normal_theme, false)]
    public void The_saved_theme_is_worn_until_the_event_ends(
        string saved,
        string endDate,
        ThemeType worn,
        bool ended
    ) =>
        Game.Play(
            new() { Save = { ["ActiveTheme"] = saved }, Remote = { ["valentines_end_time"] = endDate } },
            game =>
            {
                game.Wait(1);
                Assert.Equal(Themes.Airs[worn].Sky, Atmosphere.Sky);
                Assert.Equal(ended, PrefManager.IsValentinesEventEnded);
                // Single also makes sure that the garden holds exactly one model, not the old
                // theme's beside the new one's.
                Assert.Same(
                    GardenModels.For(worn),
                    Assert.Single(Game.Placed(TemplateIds.Garden).GetAllInChildren<Model>()).Mesh
                );
            }
        );

    [Fact]
    public void Switching_theme_repaints_the_road_and_spring_break_keeps_the_sky() =>
        Game.Play(game =>
        {
            var themes = World.Find<ThemeManager>()!;
            // The order matters. Halloween comes first to put up its sky, and spring break must
            // then repaint the road but leave that sky in place.
            foreach (var theme in (ThemeType[])[ThemeType.halloween_theme, ThemeType.spring_break_theme])
            {
                themes.SetTheme(theme);
                game.Wait(0.1f);
            }
            Assert.Equal("spring_break_theme", game.SavedText("ActiveTheme"));
            Assert.Same(RoadLooks.SpringBreak.Sprite, RoadLooks.Road.Texture);
            Assert.Equal(Themes.Airs[ThemeType.halloween_theme].Sky, Atmosphere.Sky);
        });

    [Fact]
    public void Props_move_after_every_build_and_those_left_behind_are_hidden() =>
        Game.Play(game =>
        {
            // Two rounds, because props that move in the first level could stand still once the
            // track is rebuilt.
            for (var level = 0; level < 2; level++)
            {
                game.Lay(track =>
                    track.Arch(25).Prop(TemplateIds.Flock, 0, 50, -7).Prop(TemplateIds.Airship, 20, 50).Reversed()
                );
                SceneObject[] moving =
                [
                    Game.Placed(TemplateIds.ReverseDoor).FindDeep("QuestionMark")!,
                    Game.Placed(TemplateIds.Flock).FindDeep("Birds")!,
                    Game.Placed(TemplateIds.Airship).GetInChildren<ObjectMove>()!.Owner,
                ];
                // ToList copies the positions now. A lazy query would read them after the wait and
                // compare each prop with itself.
                var before = moving.Select(prop => prop.Position).ToList();
                game.Wait(0.5f);
                Assert.All(
                    moving.Zip(before),
                    pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 0.2f, pair.First.Name)
                );

                var arch = Game.Placed(TemplateIds.Arch);
                // At 5 past the arch it must still show; by 25 past it must be hidden.
                game.RunPast(arch, 5);
                Assert.True(arch.Active);
                game.RunPast(arch, 25);
                Assert.False(arch.Active);
                game.Release();
            }
        });

    [Fact]
    public void A_preview_dresses_one_model_and_leaves_the_theme_alone() =>
        Game.Play(game =>
        {
            var road = Game.Placed(TemplateIds.StartRoad).Require<RoadDefiner>().Models[0];
            // Adds the preview component to one road piece and applies its theme directly, without
            // going through ThemeManager.
            road.Owner.Add(
                    new ThemeMaterialDataEditor
                    {
                        Renderer = road,
                        ThemeList = Themes.Materials,
                        ShownThemeType = ThemeType.spring_break_theme,
                    }
                )
                .ShowSelectedThemeMaterialData();
            Assert.Same(RoadLooks.SpringBreak.Sprite, road.Material.Texture);
            // The shared look must keep its own texture, so the preview may not paint a material
            // that other roads use.
            Assert.NotSame(RoadLooks.SpringBreak.Sprite, RoadLooks.CheapRoad.Texture);
            Assert.Equal(ThemeType.normal_theme, ThemeManager.SavedTheme);
        });
}
