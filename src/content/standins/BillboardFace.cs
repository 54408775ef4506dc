/*
 * Gives a billboard its picture. OnCreate puts a flat model with a plain material on the object,
 * and PlayDefaultClip changes that material for the poster, so it needs the model to be there
 * first. The mesh and the materials are static, so the boards share them, and changing one would
 * change every board.
 */
namespace PlaitQuest.Content;

/// <summary>Plays the placeholder ad on a billboard, which is a still poster.</summary>
public sealed class BillboardFace : Component, IBillboardTexture
{
    public const float Width = 8;
    public const float Height = 4.5f;
    public const float DrawDistance = 120;

    private static readonly Vector2 PosterSize = new(512, 288);
    private static readonly Material Blank = new("Blank billboard") { Color = Tone.Brand.Top, Unlit = true };
    private static readonly Material Poster = new("Billboard poster")
    {
        Texture = Sprite.FromSvg("billboard", () => Assets.Text("standins/billboard.svg"), PosterSize),
        Unlit = true,
    };

    private static Mesh Face => field ??= new MeshBuilder().Quad(Color.White, Width, Height).Build("Billboard face");

    public bool ShrinksToFit { get; set; }

    public void PlayDefaultClip()
    {
        Owner.Require<Model>().Material = Poster;
        // Face and poster have the same shape, so this is 8 / 4.5 * 288 / 512 = 1 and nothing
        // shrinks. A poster of 512 x 144 would halve the height.
        if (ShrinksToFit)
            Owner.LocalScale = new Vector3(1, Math.Min(1, Width / Height * PosterSize.Y / PosterSize.X), 1);
    }

    /// <summary>
    /// The label sits half a unit above the lower edge, at y = -1.75, and just in front of the
    /// face. A font size of 24 makes it one unit high.
    /// </summary>
    public void ShowStatistics(int fontSize) =>
        Owner
            .AddChild("Statistics", new Vector3(0, -Height / 2 + 0.5f, -0.1f))
            .Add(
                new WorldLabel
                {
                    Text = $"{PosterSize.X} x {PosterSize.Y}",
                    Style = TextStyles.Outlined,
                    Height = fontSize / 24f,
                }
            );

    protected override void OnCreate() =>
        Owner.Add(
            new Model(Face, Blank)
            {
                CastsShadow = false,
                ReceivesShadow = false,
                DrawDistance = DrawDistance,
            }
        );
}
