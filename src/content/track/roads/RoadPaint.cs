namespace PlaitQuest.Content;

/// <summary>
/// One look of the road, drawn as a strip ten units long: from the left the kerb, the underside, and one lane.
/// </summary>
/// <param name="Motif">An SVG shape about the origin, some 40 across, printed faintly on every lane.</param>
public sealed record RoadPaint(
    string Name,
    string Deck,
    string Shade,
    string Print,
    string Line,
    string Kerb,
    string KerbStripe,
    string Underside,
    string Motif
)
{
    public const float RepeatLength = 10;
    public const float KerbU = 1 / 16f;
    public const float UndersideU = 3 / 16f;
    public const float LaneStartU = 5 / 16f;
    public const float LaneEndU = 15 / 16f;

    public Sprite Sprite => field ??= Sprite.FromSvg($"Road{Name}", Draw, new(256, 256));

    // A lane is 160 wide and 256 long here, but more than twice as long as wide on the road.
    private string Draw() =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
              <linearGradient id="slab" x2="0" y2="1"><stop stop-color="{Deck}"/><stop offset="1" stop-color="{Shade}"/></linearGradient>
              <rect width="256" height="256" fill="{Print}"/>
              <rect x="64" y="1.5" width="192" height="253" fill="url(#slab)"/>
              <rect width="32" height="256" fill="{Kerb}"/>
              <path d="M0 0h32v64H0zM0 128h32v64H0z" fill="{KerbStripe}"/>
              <rect x="32" width="32" height="256" fill="{Underside}"/>
              <path d="M80 32v64m0 64v64M240 32v64m0 64v64" stroke="{Line}" stroke-width="8" stroke-linecap="round"/>
              <g transform="translate(160 128) scale(1.7 1.6)" fill="{Print}" stroke="{Print}" stroke-linejoin="round" stroke-linecap="round">{Motif}</g>
            </svg>
            """;
}
