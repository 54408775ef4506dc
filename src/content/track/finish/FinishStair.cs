/*
 * Makes the steps that hang below the roof. FirstSteps places the fail step and step 10, and
 * FinishArea also passes Step to the controller as the way to make more. Step creates the trigger
 * at once, while the visible part waits in BuildVisual; when that is called, Look builds it for
 * the number and, for a leaderboard, adds the diamond label and the area block. Those two and the
 * arrow start inactive and are handed over in the result.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The steps of the rainbow ruler. It faces +z and is read from there, so the viewer's left is +x.</summary>
public static class FinishStair
{
    public const float Width = 12;
    public const float StepHeight = FinishController.StepDrop * Scale;

    /// <summary>
    /// The Steps parent is scaled by 27 and a step by 1 / 27, so a step's contents keep their real
    /// size while steps are spaced by StepDrop in the parent's units. In the stair's units that
    /// spacing is StepHeight.
    /// </summary>
    private const float Scale = 27;
    private const float LabelReach = 62;

    private static readonly Mesh Band = new MeshBuilder()
        .Box(Color.White, Width, StepHeight - 0.1f, 0.2f)
        .Fade(new(0.88f, 0.86f, 0.92f), Color.White)
        .Build("Band");

    /// <summary>
    /// Drawn at the +x edge and then turned round to face +z, which puts the marks at -x, the
    /// viewer's right. 0.12 is just in front of the band, whose face is at 0.1.
    /// </summary>
    private static readonly Mesh Ticks = new MeshBuilder()
        .Quad(Color.White, 0.6f, 0.1f)
        .At(Width / 2 - 0.3f, -StepHeight / 4, 0)
        .Row(2, new(0, StepHeight / 2, 0))
        .Quad(Color.White, 1.1f, 0.14f)
        .At(Width / 2 - 0.55f, 0, 0)
        .All()
        .Turn(0, 180, 0)
        .At(0, 0, 0.12f)
        .Build("Ticks");

    private static readonly Mesh Arrow = new MeshBuilder()
        .Extrude(Palette.Ink, ArrowOutline(0.16f), 0.3f)
        .Extrude(Color.White, ArrowOutline(0), 0.5f, 0.08f)
        .Build("Arrow");

    // One unit along x, from its origin.
    private static readonly Mesh Block = new MeshBuilder()
        .Box(Color.Hex("#4A2A86"), 1, 4, 0.3f)
        .At(0.5f, 0, 0)
        .Build("Block");

    private static readonly Mesh Gem = new MeshBuilder(6)
        .Lathe(Palette.Diamond, (0, -0.5f), (0.52f, 0.1f), (0.3f, 0.38f), (0, 0.38f))
        .Faceted()
        .Scale(1, 1, 0.5f)
        .Fade(Color.Hex("#22B4F0"), Color.Hex("#C8F8FF"))
        .Build("Gem");

    private static readonly Material Enamel = new("Enamel") { Unlit = true };

    /// <summary>The fail step and the first paying one, under the object that is shown at the finish.</summary>
    public static List<FinishMultiplierIdentity> FirstSteps(SceneObject stair)
    {
        // Half a step down, so that the top of step 0 is level with the stair's origin.
        var parent = stair.AddChild(
            new SceneObject("Steps") { LocalPosition = new(0, -StepHeight / 2, 0), LocalScale = new(Scale) }
        );
        List<FinishMultiplierIdentity> steps = [Step(0), Step(10)];
        foreach (var (index, step) in steps.Index())
            parent.AddChild(step.Owner).LocalPosition = Vector3.Down * FinishController.StepDrop * index;
        return steps;
    }

    public static FinishMultiplierIdentity Step(int number)
    {
        var step = new SceneObject("Step") { Layer = Layers.Cutter, LocalScale = new(1 / Scale) };
        return step.Add(
            new FinishMultiplierIdentity
            {
                multiplierIndex = number,
                Collider = step.Trigger(new(0, 0, 1), new(2 * Width, StepHeight - 0.02f, 16)),
                BuildVisual = leaderboard => Look(number, leaderboard),
            }
        );
    }

    private static FinishMultiplierIdentityData Look(int number, bool leaderboard)
    {
        var look = new SceneObject("Look");
        var band = look.Decorate(Band, Enamel);
        // Step 10 takes colour 0, step 15 colour 1, and step 60 is back at 0. A number other than
        // 0 has to be 10 or more, or the index is negative.
        band.Tint = number == 0 ? Iron : Rainbow[(number / 5 - 2) % Rainbow.Length];
        look.Decorate(Ticks, Enamel);
        var arrow = look.Decorate(Arrow, Enamel, new(leaderboard ? -6 : -2.8f, 0, 0.6f)).Owner;
        arrow.Active = false;

        var label = Label(
            look,
            new(
                number == 0 ? 3.3f
                    : leaderboard ? -2.2f
                    : 3.4f,
                0,
                0.3f
            ),
            fontSize: 120,
            height: 1.6f
        );
        if (number == 0)
        {
            label.Box = new(5, 1.6f);
            label.Owner.Add(new TextUpdater { TextName = TextName.TOO_SHORT, Texts = [label] });
        }
        // The last two are null without a leaderboard, so whoever uses the result has to expect
        // that.
        return look.Add(
            new FinishMultiplierIdentityData
            {
                MyTextMesh = label,
                Band = band,
                Arrow = arrow,
                ParticlePoint = look.AddChild("ParticlePoint", new(0, 0, 2)),
                DiamondText = leaderboard ? DiamondLabel(look) : null,
                DiamondCubeArea = leaderboard ? AreaBlock(look) : null,
            }
        );
    }

    private static WorldLabel DiamondLabel(SceneObject look)
    {
        var label = Label(look, new(3.5f, 0, 0.45f), fontSize: 48, height: 1.2f);
        label.Color = Palette.Diamond;
        // The label is turned by 180 degrees, so -1.75 lands towards +x, to the viewer's left of
        // the text. As a child, the gem shows and hides with the label.
        label.Owner.Decorate(Gem, Enamel, new(-1.75f, 0, 0));
        label.Owner.Active = false;
        return label;
    }

    private static SceneObject AreaBlock(SceneObject look)
    {
        // StepHeight is 27 times StepDrop, so this leaves 26 StepDrops. The block is stretched
        // along its x; turned by -90 degrees it hangs down from height / 2, which centres it on
        // the step.
        var height = StepHeight - FinishController.StepDrop;
        var block = look.Decorate(Block, Enamel, new(Width / 2 - 2, height / 2, 0.1f)).Owner;
        (block.LocalEulerAngles, block.LocalScale, block.Active) = (new(0, 0, -90), new(height, 1, 1), false);
        return block;
    }

    private static WorldLabel Label(SceneObject parent, Vector3 at, float fontSize, float height) =>
        parent
            .AddChild(new SceneObject("Label") { LocalPosition = at, LocalEulerAngles = new(0, 180, 0) })
            .Add(
                new WorldLabel
                {
                    Style = TextStyles.Outlined with { FontSize = fontSize },
                    Height = height,
                    DrawDistance = LabelReach,
                }
            );

    /// <summary>
    /// rim pushes the outline outwards: 0 gives the white arrow with its tip at 1.1, and 0.16 the
    /// ink shape around it with its tip at 1.34.
    /// </summary>
    private static Vector2[] ArrowOutline(float rim) =>
        Outline.Of(
            (1.1f + 1.5f * rim, 0),
            (-rim, 0.9f + 2 * rim),
            (-rim, 0.38f + rim),
            (-1.2f - rim, 0.38f + rim),
            (-1.2f - rim, -0.38f - rim),
            (-rim, -0.38f - rim),
            (-rim, -0.9f - 2 * rim)
        );
}
