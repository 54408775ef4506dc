/*
 * Checks what reaches the screen from the scene: camera conversions, the list of visible models,
 * material copies, skinned bounds and particle bursts. Tests that need a running world go through
 * Isolated.Run, spawn objects and then call Listed, which builds a new DrawList from a camera at
 * the origin. The others work on objects they hold directly. Particles need stepped frames before
 * they can be listed, while models are listed straight after spawning.
 */
namespace PlaitQuest.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_converts_points_as_it_draws_them(bool orthographic)
    {
        var camera = new SceneObject("Camera")
        {
            LocalPosition = new(1, 9, -12),
            LocalEulerAngles = new(25, 30, 0),
        }.Add(new Camera { Orthographic = orthographic });
        // The expected numbers fit a screen of 1080 by 1920: 810 / 540 - 1 = 0.5 and 480 / 960 - 1
        // = -0.5 in clip space. WorldToScreen must give back the same pixel, with the distance 14
        // as its Z.
        var point = camera.ScreenToWorld(new Vector2(810, 480), distance: 14);

        var clip = Vector4.Transform(point, camera.ViewFor(9f / 16).ToClip);
        Near.Equal(new Vector3(0.5f, -0.5f, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        Near.Equal(new Vector3(8.1f, 4.8f, 0.14f), camera.WorldToScreen(point) / 100);
        var ray = camera.ScreenToRay(new(810, 480));
        Near.Equal(ray.Direction, (point - ray.Origin).Normalized);
    }

    [Fact]
    public void Only_running_models_in_view_and_on_the_mask_are_listed() =>
        Isolated.Run(() =>
        {
            Model Put(string name, Vector3 place, int layer = 0) =>
                World.Spawn(new(name) { LocalPosition = place, Layer = layer }).Add(new Model(Mesh.Quad, new(name)));

            Put("hidden", new(0, 0, 10)).Owner.Active = false;
            Put("ahead", new(0, 0, 10));
            Put("behind", new(0, 0, -10));
            Put("beyond", new(0, 0, 400));
            Put("masked", new(0, 0, 10), layer: 5);
            Put("small", new(0, 0, 30)).DrawDistance = 20;
            // Its centre stands at x = 40, where "moved" is out of view at scale 1, so the 80-fold
            // width alone brings it in, and the minus sign must not upset its bounds.
            Put("wide", new(40, 0, 10)).Owner.LocalScale = new(-80, 1, 1);
            var moved = Put("moved", new(40, 0, 10));
            Assert.Equal(["ahead", "wide"], Listed().Items.Select(item => item.Material.Name).Order());

            moved.Owner.Position = new(0, 0, 10);
            Assert.Contains(Listed().Items, item => item.Material == moved.Material);
        });

    [Fact]
    public void An_own_material_is_copied_once_and_again_after_a_new_shared_one()
    {
        var (red, blue) = (new Material { Color = Color.Red }, new Material { Color = Color.Blue });
        var model = new Model(Mesh.Quad, red);
        // The first read makes the copy and the next must return that same copy, or the alpha
        // would read 1 again.
        model.OwnMaterial.Alpha = 0.2f;
        Assert.Equal((0.2f, 1f), (model.OwnMaterial.Alpha, red.Alpha));

        model.Material = blue;
        Assert.Equal(Color.Blue, model.OwnMaterial.Color);
        Assert.NotSame(blue, model.Material);
    }

    [Fact]
    public void A_skinned_chain_follows_its_bones_and_ends_at_the_last_shown_one()
    {
        var root = new SceneObject("Chain") { LocalPosition = new(5, 0, 0) };
        var first = root.AddChild("First");
        var second = first.AddChild("Second", new(0, 1, 0));
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, new(0, 2, 0)],
            Normals = [Vector3.UnitX, Vector3.UnitX],
            Indices = [],
            Weights = [new(0), new(1)],
        };
        var chain = root.Add(new SkinnedModel(mesh) { CollapsesHiddenBones = true }).Bind(first, second);

        // Bind came before this turn, so the tip rests 1 above the second bone. Turning lays that
        // offset along +X and gives (5 + 1, 1, 0); hiding the bone drops the tip onto the first
        // one at (5, 0, 0).
        second.LocalEulerAngles = new(0, 0, -90);
        Near.Equal(new Vector3(6, 1, 0), chain.Bounds.Max);
        second.Active = false;
        Near.Equal(new Vector3(5, 0, 0), chain.Bounds.Max);
    }

    [Fact]
    public void A_burst_flies_from_where_it_was_placed_waits_in_a_pause_and_ends() =>
        Isolated.Run(() =>
        {
            var style = new ParticleStyle
            {
                Burst = 5,
                Duration = 0.1f,
                Life = 1,
                Speed = 4,
                Spread = 0,
                Gravity = 8,
            };
            var emitter = World.Spawn(new("Sparks")).Add(new Emitter(style));
            emitter.Owner.Position = new(0, 0, 20);
            // About half a second of flight: 4 * 0.5 - 8 * 0.5 * 0.5 / 2 = 1 upwards. The two
            // paused seconds would outlast a Life of 1 if they counted, and the last 0.6 seconds
            // do pass it.
            Frames.Step(31);
            Clock.Scale = 0;
            Frames.Advance(2);

            Assert.Equal(5, Listed().Items.Count);
            Near.Equal(new Vector3(0, 1, 20), Listed().Items[0].Matrix.Translation);
            Clock.Scale = 1;
            Frames.Advance(0.6f);
            Assert.False(emitter.IsPlaying);
        });

    private static DrawList Listed()
    {
        var list = new DrawList();
        list.Begin(new SceneObject("Camera").Add(new Camera()).ViewFor(9f / 16));
        list.AddWorld(layerMask: 1);
        return list;
    }
}
