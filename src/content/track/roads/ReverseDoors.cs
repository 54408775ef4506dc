/*
 * Builds a short paved piece with an arched gate, a see-through film across it and three question
 * marks. The tag and the thin trigger are on the piece itself, while the visible gate is a child
 * raised to the road surface. Gate and film both take their points from Rim, so they keep the same
 * outline when Height changes.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>A short road piece with a gate that mirrors her steering, or sets it right again.</summary>
public static class ReverseDoors
{
    public const float Length = 10;

    private const float Height = 9;

    private static readonly Mesh Gate = new MeshBuilder(8)
        .Hoop(Violet, Height, 0.55f)
        .Sphere(Gold, 0.34f)
        .Copies(11, (lamp, i) => lamp.At(Rim((i + 0.5f) / 11) + new Vector3(0, 0, -0.45f)))
        .Cylinder(Gold, 0.95f, 1.2f, 0.2f)
        .At(Rim(0))
        .Mirror()
        .Build("Gate");

    /// <summary>
    /// At v 0 the points fall together at the middle of the ground, and at v 1 they lie on the
    /// hoop, so the sheet is a fan. Its opacity rises from 0.12 there to 0.57 at the rim.
    /// </summary>
    private static readonly Mesh Film = new MeshBuilder()
        .Surface(Color.White, 16, 1, (u, v) => Rim(1 - u) * v)
        .Edit(v => v with { Color = Color.Hex("#7FF0E4").Lighter(0.2f).WithAlpha(0.12f + 0.45f * v.Uv.Y) })
        .Build("Film");

    private static readonly Mesh Mark = new MeshBuilder(7).QuestionMark(Gold).Scale(0.2f).Build("QuestionMark");

    public static SceneObject Build()
    {
        var piece = new SceneObject("ReverseDoor");
        // Finish returns an object, and the tag goes on that.
        Roads.Finish(piece, Length, [Roads.Pave(piece, lanes: 3, Length)]).Tag = TavloConstants.TAG_REVERSE_AREA;
        piece.Trigger(new(0, 5, 0), new(Roads.Width + 2, 9, 0.6f));

        var gate = piece.AddChild("Gate", new(0, Roads.Top, 0));
        gate.Add(TrackParts.OverheadFader());
        gate.Show(Gate);
        gate.Decorate(Film, Veil);
        // The scale of 6 applies to the children's positions too: 0.45 puts the outer marks 2.7 to
        // the side, and a mesh scaled by 0.2 ends up at 1.2.
        var marks = gate.AddChild(
            new SceneObject("Marks") { LocalPosition = new(0, 5.2f, -0.3f), LocalScale = new(6) }
        );
        marks.Add(
            new ReverseAreaQuestionMark
            {
                QuestionMarks =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(i =>
                            marks.Decorate(Mark, Lacquer, new(0.45f * (i - 1), i == 1 ? 0.2f : 0.1f, 0)).Owner
                        ),
                ],
            }
        );
        return piece;
    }

    private static Vector3 Rim(float t) => TrackParts.OnHoop(t, Height);
}
