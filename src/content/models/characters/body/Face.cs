/*
 * Draws a face as SVG text from three colours and a few options, and hands it to Sprite as a
 * picture. Svg joins the cheek, marks, eye and brow into one half, places it as it is and again
 * mirrored about x = 0, then draws the glints, nose and mouth once on top. The coordinates run
 * from -500 to 500 across and 0 to 1000 down. The picture must keep this layout, because the head
 * mesh maps its front onto it.
 */
using static System.FormattableString;

namespace PlaitQuest.Content;

/// <summary>A complexion and its make-up, drawn on a square that covers the head as seen from the front.</summary>
public sealed record Face(Color Skin, Color Eyes, Color Lips)
{
    /// <summary>
    /// The arguments are skin, eyes and lips. As a record, a preset can be copied with other
    /// options by a with expression, leaving the shared one unchanged.
    /// </summary>
    public static readonly Face Fair = new(Color.Hex("#FFD9C2"), Color.Hex("#2FA8E8"), Color.Hex("#F2508B"));
    public static readonly Face Peach = new(Color.Hex("#FFCBA6"), Color.Hex("#2DB58A"), Color.Hex("#F0527A"));
    public static readonly Face Golden = new(Color.Hex("#F0B585"), Color.Hex("#9A5A2B"), Color.Hex("#E8485F"));
    public static readonly Face Bronze = new(Color.Hex("#CF8E62"), Color.Hex("#7A4522"), Color.Hex("#CE3560"));
    public static readonly Face Deep = new(Color.Hex("#9E6444"), Color.Hex("#B06A26"), Color.Hex("#B92B5C"));

    /// <summary>
    /// Each stroke is one unit long, so the round caps set on the enclosing group turn it into a
    /// dot.
    /// </summary>
    public const string Freckles =
        """<path d="M170 706h1M215 722h1M255 700h1M195 750h1" stroke="#B9683F" stroke-width="14" opacity=".7"/>""";
    /// <summary>
    /// The nose is half a triangle that starts at x = -2, so it overlaps its mirror image and
    /// leaves no gap down the middle.
    /// </summary>
    public const string Whiskers =
        """<path d="M220 730L370 704M224 766L360 776" stroke="#3A1F45" stroke-width="11"/><path d="M-2 690H32L-2 736Z" fill="#F2508B"/>""";
    /// <summary>
    /// Both bands start at x = -9 to overlap their mirror images. They slope clear of the eyes and
    /// mouth.
    /// </summary>
    public const string Bandages =
        """<path d="M-9 150L500 230V330L-9 260ZM-9 892L500 760V900L-9 990Z" fill="#FFF1D6" stroke="#CE8E52" stroke-width="7"/>""";

    /// <summary>
    /// Lashes and lid lines use this. Whiskers holds the same colour as its own literal, so a
    /// change here does not reach it.
    /// </summary>
    private const string Ink = "#3A1F45";

    /// <summary>
    /// Tints the lids; it has no visible effect when IsBoyish is set.
    /// </summary>
    public Color Shadow { get; init; } = Color.Hex("#E77FB5");

    /// <summary>Plain lids and lips and heavier brows.</summary>
    public bool IsBoyish { get; init; }

    /// <summary>More SVG, drawn on the right half of the face and mirrored: freckles, whiskers, bandages.</summary>
    public string Marks { get; init; } = "";

    /// <summary>
    /// Swaps the eye and drops the glints while the rest stays identical, so exchanging the two
    /// pictures looks like a blink.
    /// </summary>
    public bool EyesShut { get; init; }

    public Sprite Picture() => Sprite.FromSvg("Face", Svg, new Vector2(384));

    private string Svg()
    {
        // Later parts cover earlier ones, so marks lie beneath the eye and brow.
        var half = $"{Cheek}{Marks}{(EyesShut ? ShutEye : Eye)}{Brow}";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-500 0 1000 1000" width="1000" height="1000">
              <defs>
                <linearGradient id="iris" x1="0" y1="0" x2="0" y2="1"><stop offset=".15" stop-color="{Eyes.Darker(
                    0.55f
                ).ToHex()}"/><stop offset=".6" stop-color="{Eyes.ToHex()}"/><stop offset="1" stop-color="{Eyes.Lighter(
                    0.55f
                ).ToHex()}"/></linearGradient>
                <radialGradient id="blush"><stop offset="0" stop-color="#FF5C7F" stop-opacity=".5"/><stop offset="1" stop-color="#FF5C7F" stop-opacity="0"/></radialGradient>
                <clipPath id="eye"><path d="{EyeShape}"/></clipPath>
              </defs>
              <rect x="-500" width="1000" height="1000" fill="{Skin.ToHex()}"/>
              <g stroke-linecap="round" stroke-linejoin="round">
                {half}<g transform="scale(-1 1)">{half}</g>
                {(EyesShut ? "" : Glints(196) + Glints(-196))}
                <path d="M-20 716Q0 734 20 716" fill="none" stroke="{Color.Lerp(Skin, Lips, 0.35f).Darker(
                0.16f
            ).ToHex()}" stroke-width="11"/>
                {Mouth}
              </g>
            </svg>
            """;
    }

    /// <summary>
    /// Serves as both the white of the eye and the clip path, which keeps the iris and the lid's
    /// shade from spilling over its edge.
    /// </summary>
    private const string EyeShape =
        "M96 618C92 540 146 494 206 494C262 494 304 532 312 584C302 640 256 666 202 666C156 666 114 652 96 618Z";

    private string Cheek => IsBoyish ? "" : """<ellipse cx="275" cy="730" rx="115" ry="78" fill="url(#blush)"/>""";

    /// <summary>
    /// Painted from back to front: lid tint, white, clipped iris and pupil, upper lash, lower line.
    /// The iris spans y from 498 to 666, nearly the full height of the opening.
    /// </summary>
    private string Eye =>
        $"""
            {(
                IsBoyish
                    ? ""
                    : $"""<path d="M96 590C96 500 160 452 222 456C286 460 330 500 348 548L300 580Z" fill="{Shadow.ToHex()}" opacity=".55"/>"""
            )}
            <path d="{EyeShape}" fill="#FFF"/>
            <g clip-path="url(#eye)">
              <ellipse cx="194" cy="582" rx="72" ry="84" fill="url(#iris)" stroke="{Eyes.Darker(
                    0.6f
                ).ToHex()}" stroke-width="8"/>
              <ellipse cx="194" cy="578" rx="36" ry="44" fill="#23122E"/>
              <path d="M90 600C100 470 300 460 320 590" fill="none" stroke="{Ink}" stroke-width="56" opacity=".16"/>
            </g>
            <path d="M88 618C80 534 140 476 208 476C264 476 304 506 {(
                IsBoyish ? "322 580" : "322 536Q346 536 368 516Q360 572 312 596"
            )}C298 544 258 510 206 510C150 510 106 548 88 618Z" fill="{Ink}"/>
            {(
                IsBoyish
                    ? ""
                    : $"""<path d="M286 516Q316 506 332 478Q330 520 304 538ZM250 494Q280 484 290 458Q294 496 274 512Z" fill="{Ink}"/>"""
            )}
            <path d="M306 604Q284 658 222 667" fill="none" stroke="{Ink}" stroke-width="7" opacity=".7"/>
            """;

    /// <summary>
    /// The lid line starts and ends close to the open eye's corners and sags to about y = 637
    /// between them.
    /// </summary>
    private string ShutEye =>
        $"""
            <ellipse cx="208" cy="570" rx="112" ry="72" fill="{Shadow.ToHex()}" opacity="{(IsBoyish ? "0" : ".4")}"/>
            <path d="M98 606Q206 676 318 590{(
                IsBoyish ? "" : "L356 584M292 612L326 630M252 632L274 662"
            )}" fill="none" stroke="{Ink}" stroke-width="22"/>
            """;

    private string Brow =>
        IsBoyish
            ? """<path d="M112 424Q200 388 296 420" fill="none" stroke="#5A3426" stroke-width="30"/>"""
            : """<path d="M106 418Q104 400 122 394Q230 356 318 424Q226 388 106 418Z" fill="#7A4030"/>""";

    /// <summary>
    /// Drawn once, so each path must be symmetrical by itself. The layers nest, with teeth inside
    /// the dark opening and that inside the lips. The boyish mouth ignores Lips, though the nose
    /// line still takes a little of it.
    /// </summary>
    private string Mouth =>
        IsBoyish
            ? $"""<path d="M-92 790Q0 812 92 790Q66 862 0 862Q-66 862 -92 790Z" fill="#8A2F3F"/><path d="M-76 799Q0 816 76 799L64 822Q0 836 -64 822Z" fill="#FFF"/>"""
            : $"""
                <path d="M-102 788Q-52 786 -24 776Q-10 774 0 782Q10 774 24 776Q52 786 102 788Q70 872 0 872Q-70 872 -102 788Z" fill="{Lips.ToHex()}"/>
                <path d="M-92 793Q0 812 92 793Q56 840 0 840Q-56 840 -92 793Z" fill="{Lips.Darker(0.5f).ToHex()}"/>
                <path d="M-76 798Q0 812 76 798Q48 828 0 828Q-48 828 -76 798Z" fill="#FFF"/>
                <path d="M-22 854Q0 858 22 854" fill="none" stroke="#FFF" stroke-width="8" opacity=".55"/>
                """;

    /// <summary>
    /// Both eyes catch light from the same side, so glints are not mirrored: 196 gives circles at
    /// 170 and 224, -196 gives -222 and -168. Invariant keeps the minus sign plain in cultures that
    /// write it differently.
    /// </summary>
    private static string Glints(int x) =>
        Invariant(
            $"""<circle cx="{x - 26}" cy="548" r="23" fill="#FFF"/><circle cx="{x + 28}" cy="618" r="11" fill="#FFF" opacity=".9"/>"""
        );
}
