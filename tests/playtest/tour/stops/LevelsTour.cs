namespace PlaitQuest.Playtest;

public static class LevelsTour
{
    private const int LevelsOnASheet = 12;
    private const float HalfView = 215;

    /// <summary>Not quite straight down, so that saws and barriers show their faces.</summary>
    private const float Pitch = 56;

    /// <summary>Every level from above, captioned with its place in the catalogue and its id.</summary>
    [TourStop]
    public static void Maps() =>
        Game.Play(
            new() { Remote = { ["level_enviroment_active"] = "true" } },
            game =>
            {
                var camera = World.Spawn(new SceneObject("MapCamera") { LocalEulerAngles = new(Pitch, 0, 0) });
                camera.Add(
                    new Camera
                    {
                        Orthographic = true,
                        OrthographicSize = HalfView,
                        Far = 800,
                        Depth = 100,
                        Clear = CameraClear.Solid,
                        Background = Color.Hex("#39406B"),
                        LayerMask = ~(1 << Layers.UI),
                        ShadowDistance = 0,
                    }
                );
                World.Find<Skyline>()!.Owner.Active = false;
                foreach (var (sheet, levels) in LevelCatalogue.Build().Levels.Index().Chunk(LevelsOnASheet).Index())
                {
                    Pictures.Columns(
                        $"levels-{sheet + 1:00}",
                        levels.Select<(int Index, LevelScriptable Item), Func<(string, float)>>(level =>
                            () => ($"{level.Index + 1}:{level.Item.LevelID}", Frame(game, level.Item, camera))
                        )
                    );
                }
            }
        );

    /// <summary>Builds the level under the camera, and gives the share of the screen's width that it takes.</summary>
    private static float Frame(Game game, LevelScriptable level, SceneObject camera)
    {
        GameManager.instance.LevelManager.SetLevel(level);
        game.Wait(0.6f);
        World.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        foreach (var model in StudioTavlo.LevelManager.Instance.LevelParent.GetAllInChildren<Model>())
        {
            model.DrawDistance = float.PositiveInfinity;
            // The finish's tower would show through every gap in the road.
            model.Enabled &= model.Bounds.Min.Y > -20;
        }

        var roads = Bounds.Of([.. StudioTavlo.LevelManager.Instance.Roads.Select(road => road.Position)]);
        camera.Position = new Vector3(roads.Center.X, 0, HalfView / MathF.Sin(float.DegreesToRadians(Pitch)) + 20);
        camera.Position -= camera.Forward * 400;
        return Math.Min((roads.Size.X + 30) / (2 * HalfView * Screen.Width / Screen.Height), 1);
    }
}
