/*
 * Draws small scenes offscreen and reads single pixels back, so the renderer is judged by what
 * would be seen. The tests spawn models or interface pictures into the World that Isolated.Run
 * provides, step frames once an interface is involved, and then capture. PixelAt turns a place on
 * the screen into a pixel of the picture, whose width a test chooses. Draw counts and allocated
 * bytes measure cost, which a picture cannot show.
 */
using PlaitQuest.Desktop;
using SkiaSharp;

namespace PlaitQuest.Tests;

public class RendererTests
{
    [Fact]
    public void Models_are_instanced_mirrored_shadowed_and_faded_without_allocating_and_skipped_under_a_page() =>
        Isolated.Run(() =>
        {
            using var screen = new HiddenScreen(width: 270);
            var camera = World
                .Spawn(new("Camera") { LocalPosition = new(0, 14, -14), LocalEulerAngles = new(45, 0, 0) })
                .Add(new Camera());
            var slab = new MeshBuilder().Box(Color.White, 2, 0.1f, 2).Build();
            Model Put(Vector3 place, Color tint) =>
                World.Spawn(new("Slab") { LocalPosition = place }).Add(new Model(slab) { Tint = tint });

            // Scaled by 20, the 2 by 2 slab becomes a white floor 40 wide that catches the shadow
            // and shows through the faded slab.
            Put(Vector3.Zero, Color.White).Owner.LocalScale = new(20, 1, 20);
            Vector3 plain = new(-3, 4, 0),
                mirrored = new(0, 4, -4),
                faded = new(3, 1, -6);
            Put(plain, Color.Red);
            // A negative scale on one axis reverses the winding of the triangles, so culling that
            // ignored it would drop the faces seen here and change the colour.
            Put(mirrored, Color.Red).Owner.LocalScale = new(-1, 1, 1);
            Put(faded, Color.Black).Material = new()
            {
                Blending = Blending.Fade,
                Alpha = 0.5f,
                Rim = 0,
            };

            using var picture = screen.Capture();
            SKColor At(Vector3 point) => PixelAt(picture, camera.WorldToScreen(point).AsVector2());
            var sun = Atmosphere.SunDirection;
            Assert.True(At(plain) is { Red: > 240, Green: < 20 });
            Assert.Equal(At(plain), At(mirrored));
            // Black at alpha 0.5 over the white floor leaves about half of 255, near 128.
            Assert.InRange(At(faded).Green, 115, 140);
            // Going from the slab along the sun's direction by Y / sun.Y ends at height 0, where
            // the shadow falls: darker than the lit floor checked next, but not black.
            Assert.InRange(At(plain - sun * plain.Y / sun.Y).Green, 150, 220);
            Assert.InRange(At(new(3, 0, 6)).Green, 240, 255);

            var before = screen.Draw();
            for (var i = 0; i < 20; i++)
                Put(new(0, 1, i * 0.1f), Color.Blue);
            // The added slabs share the mesh, so they must join its instanced draw. This draw also
            // lets the renderer meet the larger count before allocations are measured.
            Assert.Equal(before.Draws, screen.Draw().Draws);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            screen.Draw();
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

            var page = Kit.Image(null, 0, 0).Stretched();
            World.Spawn(Kit.Overlay("Page", 0, page).Owner);
            Frames.Step();
            // An opaque page over the whole screen hides the models, so few draws remain; at alpha
            // 0.9 they show through and are drawn again beneath it.
            Assert.InRange(screen.Draw().Draws, 1, 3);
            page.Alpha = 0.9f;
            Assert.True(screen.Draw().Draws > before.Draws);
        });

    [Fact]
    public void Pictures_stand_upright_are_masked_and_survive_a_full_atlas() =>
        Isolated.Run(() =>
        {
            using var screen = new HiddenScreen(width: 270);
            Sprite Flag() => Sprite.FromPaint("Flag", at => at.Y > 0.5f ? Color.Red : Color.Blue, new(1200));
            var flag = Kit.Image(Flag(), 1200, 1200);
            World.Spawn(Kit.Overlay("Test", 0, Kit.Slot(400, 400, flag).Masking()).Owner);

            for (var frame = 0; frame < 130; frame++)
            {
                flag.Sprite = Flag();
                Frames.Step();
                using var picture = screen.Capture();
                // The slot is 400 high around a centre at 960, so it spans 760 to 1160. 1100 and
                // 820 fall in the upper and lower half of the flag; 1200 is on the flag but
                // outside the slot, so the mask leaves it black.
                Assert.Equal(SKColors.Red, PixelAt(picture, new(540, 1100)));
                Assert.Equal(SKColors.Blue, PixelAt(picture, new(540, 820)));
                Assert.Equal(SKColors.Black, PixelAt(picture, new(540, 1200)));
            }
        });

    [Fact]
    public void A_model_picture_that_is_expected_is_taken_ahead_at_the_size_it_is_shown_unless_held() =>
        Isolated.Run(() =>
        {
            using var screen = new HiddenScreen(width: 540);
            var builds = 0;
            var slab = new MeshBuilder().Box(Color.Red, 2, 2, 0.1f).Build();
            var sprite = Sprite.FromModel(
                "Slab",
                new(() =>
                {
                    builds++;
                    var model = new SceneObject("Slab");
                    model.Add(new Model(slab));
                    return model;
                }),
                new(256)
            );
            PicturesAhead.Expect(sprite, 440);
            PicturesAhead.IsHeld = true;
            for (var frame = 0; frame < 10; frame++)
                screen.Draw();
            Assert.Equal(0, builds);
            PicturesAhead.IsHeld = false;
            for (var frame = 0; frame < 60 && builds == 0; frame++)
                screen.Draw();
            Assert.Equal(1, builds);

            World.Spawn(Kit.Overlay("Test", 0, Kit.Image(sprite, 440, 440)).Owner);
            Frames.Step();
            using var picture = screen.Capture();
            // Showing the sprite at the announced 440 must not run the factory a second time.
            Assert.Equal(1, builds);
            Assert.True(PixelAt(picture, Screen.Size / 2) is { Red: > 200, Green: < 40, Blue: < 40 });
        });

    [Fact]
    public void Pictures_keep_their_place_as_the_atlas_grows() =>
        Isolated.Run(() =>
        {
            // At full scale the first texture holds about eight of these, so the ninth makes it grow mid-frame.
            using var screen = new HiddenScreen(width: Screen.Width);
            Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Black];
            var tiles = Enumerable
                .Range(0, 12)
                .Select(i =>
                {
                    var color = colors[i % colors.Length];
                    var tile = Sprite.FromPaint($"Tile{i}", _ => color, new(340));
                    // Three columns and four rows, 360 apart around the centre: tile 7 has column
                    // 1 and row 2, so it sits at (0, 180).
                    return (Color: color, Place: new Vector2(i % 3 * 360 - 360, i / 3 * 360 - 540), tile);
                })
                .ToList();
            var pictures = tiles.Select(tile => Kit.Image(tile.tile, 340, 340).At(tile.Place.X, tile.Place.Y));
            World.Spawn(Kit.Overlay("Test", 0, pictures).Owner);

            for (var frame = 0; frame < 3; frame++)
            {
                Frames.Step();
                using var picture = screen.Capture();
                foreach (var (color, place, _) in tiles)
                {
                    var seen = PixelAt(picture, Screen.Size / 2 + place);
                    Assert.Equal(Bitmaps.Premultiplied(color) * 255, new Vector4(seen.Red, seen.Green, seen.Blue, 255));
                }
            }
        });

    /// <summary>
    /// Screen heights count upwards but bitmap rows downwards, hence 1 - share.Y: a share of (0.5,
    /// 0.25) in a picture 270 wide reads column 135, three quarters of the way down. X must stay
    /// below the screen's width and Y above 0, or the index lands past the last column or row.
    /// </summary>
    private static SKColor PixelAt(SKBitmap picture, Vector2 screenPixel)
    {
        var share = screenPixel / Screen.Size;
        return picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
    }
}
