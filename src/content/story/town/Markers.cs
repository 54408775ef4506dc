/*
 * Makes the signs that float in the world to guide the player, and the trigger that goes with a
 * ring. Ring, Bubble and Arrow each return the component that game code drives, already wired to
 * its pictures. Ring and Bubble draw flat interface pieces in pixels and hand them to Stand, which
 * turns them into scene objects, while Arrow is a real mesh. Ring also gives out its canvas
 * object, on which Bubble can stand.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>What shows the player where the story goes on: the ring, its price, the bubble and the arrow.</summary>
public static class Markers
{
    /// <summary>
    /// Turns interface pixels into world units: the ring's 280 pixels become 5.6 units.
    /// </summary>
    private const float UnitsPerPixel = 0.02f;

    private static Sprite Band =>
        Skins.Draw(
            "RingBand",
            256,
            256,
            default,
            () => """<circle cx="128" cy="128" r="108" fill="none" stroke="#FFF" stroke-width="26"/>"""
        );

    /// <summary>
    /// Its dark stroke is 38 wide against the 26 of Band on the same circle, so a rim of 6 shows on
    /// both sides of the band.
    /// </summary>
    private static Sprite Mat =>
        Skins.Draw(
            "RingMat",
            256,
            256,
            default,
            () =>
                """<circle cx="128" cy="128" r="108" fill="#F5439B" fill-opacity=".28" stroke="#3A1F5D" stroke-width="38"/>"""
        );

    /// <summary>Wider than the ring looks, because she runs.</summary>
    public static Collider Trigger(SceneObject step, Vector3 centre) =>
        step.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Center = centre + Vector3.Up * 2,
                Radius = 3.8f,
            }
        );

    /// <summary>
    /// The picture reaches about 2.8 units from its centre, while the sphere from Trigger, raised
    /// by 2, still measures about 3.2 at ground level.
    /// </summary>
    public static InteractionRing Ring(SceneObject step, Vector3 centre, out SceneObject canvas)
    {
        canvas = step.AddChild("Markers");
        // Laid last, over the mat and the white band, so that the clockwise fill covers the white
        // as it grows.
        var fill = Image(Band, 280, 280).Tinted(Tone.Go.Top);
        fill.FillMode = FillMode.Clockwise;
        Stand(
            canvas,
            centre with
            {
                Y = 0.2f,
            },
            Slot(280, 280, Image(Mat, 280, 280), Image(Band, 280, 280), fill)
        ).LocalEulerAngles = new(90, 0, 0);

        var price = Box(Palette.Ink, 400, 104, 52)
            .Holding(Icon(Icons.HairLock, 140).Left(30), Text("", 68).Stretched(96, 0, 24, 0).As(out var cost))
            .Hidden();
        Stand(canvas, centre + new Vector3(0, 7.6f, 1), price).LocalEulerAngles = new(40, 0, 0);
        return new()
        {
            Canvas = canvas,
            FillImage = fill,
            UnlockCostText = cost,
        };
    }

    public static IdleAreaBillboard Bubble(SceneObject canvas, float height) =>
        Stand(canvas, new(0, height, 0), Icon(Icons.Speech, 170).With(new Sway(0, 10, 1.4f)))
            .Add(new IdleAreaBillboard());

    public static IdleAreaArrowIndicator Arrow(SceneObject town)
    {
        var shape = Outline.Mirrored((0, 1.7f), (1.35f, 0.1f), (0.55f, 0.1f), (0.55f, -1.1f), (0, -1.1f));
        // Scale comes before the golden shape is added, so it widens the dark one alone. That one
        // is also thinner, and so it shows as a rim around the gold.
        var mesh = new MeshBuilder()
            .Extrude(Palette.Ink, shape, 0.3f)
            .Scale(1.26f, 1.22f, 1)
            .Extrude(Palette.Gold, shape, 0.6f, 0.1f)
            .All()
            .Turn(90, 0, 0)
            .Build("Arrow");
        var arrow = town.Put(mesh, shades: false);
        arrow.Add(new StepSmoothing());
        return arrow.Add(new IdleAreaArrowIndicator { Distance = 5.5f, Height = 1.4f });
    }

    /// <summary>
    /// Returns the sign after hanging it on its parent, so that callers can still tilt it or add
    /// components to it.
    /// </summary>
    private static SceneObject Stand(SceneObject parent, Vector3 at, Component piece)
    {
        var sign = Slot(0, 0, piece).With(new Canvas { InWorld = true }).Scaled(UnitsPerPixel).Owner;
        sign.LocalPosition = at;
        return parent.AddChild(sign);
    }
}
