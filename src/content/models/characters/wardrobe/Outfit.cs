/*
 * Turns a description of a look into the materials and meshes that show it. The garments are run
 * through in order, once with a ClothPainter for the body's picture and once with a Tailor for the
 * mesh, so their order decides which cloth covers which. Each result is made when first read and
 * then reused.
 */
namespace PlaitQuest.Content;

/// <summary>A whole look: a face, and garments listed from the skin outwards.</summary>
public sealed class Outfit(int number, string title, Face face, params Garment[] garments)
{
    private WeakCache<Mesh>? sewn;

    public int Number => number;
    public string Id { get; } = $"Player{number}";
    public ModelType Body { get; init; }
    public int BaseHair { get; init; }

    /// <summary>The hair colour it is shown with in its shop picture.</summary>
    public string PictureHair { get; init; } = "Hair_Orange";

    /// <summary>Modelled round the centre of the head.</summary>
    public Action<MeshBuilder>? Hat { get; init; }

    /// <summary>Modelled in place on her back.</summary>
    public Action<MeshBuilder>? Wings { get; init; }

    public Material MakeUp => field ??= MadeUp(face);

    public Material EyesShut => field ??= MadeUp(face with { EyesShut = true });

    public Material Cloth =>
        field ??= new(title) { Texture = Sprite.FromSvg(title, Draw, new Vector2(ClothArea.PictureSize)), Rim = 0.2f };

    /// <summary>
    /// Only the female body has a plain skin material; any other body shares the very material that
    /// carries the painted cloth.
    /// </summary>
    public Material Skin =>
        field ??= Body == ModelType.Female ? new($"{title} skin") { Color = face.Skin, Rim = 0.15f } : Cloth;

    public Mesh Garments => (sewn ??= new(Sew)).Value;

    public Mesh? HatMesh => field ??= Hat is null ? null : new MeshBuilder().Group(Hat).Build("Hat");

    public Mesh? WingsMesh => field ??= Wings is null ? null : new MeshBuilder().Group(Wings).Build("Wings");

    private Material MadeUp(Face look) => new($"{title} make-up") { Texture = look.Picture(), Rim = 0.12f };

    private string Draw()
    {
        var painter = new ClothPainter(face.Skin);
        // A garment that is only sewn has no Paint and is passed over here.
        foreach (var garment in garments)
            garment.Paint?.Invoke(painter);
        return painter.Svg();
    }

    private Mesh Sew()
    {
        var tailor = new Tailor(Figure.Of(Body), face.Skin);
        foreach (var garment in garments)
            garment.Sew?.Invoke(tailor);
        return tailor.Mesh.Build(title);
    }
}
