/*
 * Builds the parts that recur wherever standings are shown: the page behind a list, the loading
 * and no-connection notices, and the row itself. Cell does most of the work: it lays out a
 * player's card and a tier heading in one slot and hands both to a LeaderboardFullCell. That
 * component also receives Decorate, a local function that holds on to the row's pieces and dresses
 * them for the data it is given.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The pieces that the leaderboard's screens share.</summary>
public static class LeaderboardParts
{
    /// <summary>
    /// In order of rank, as Decorate looks a medal up by rank less one.
    /// </summary>
    private static readonly Sprite[] Medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];

    /// <summary>
    /// Eight dots, 45 degrees apart, grow from radius 7 to 14 and from 12% to 96% opacity. The last
    /// and brightest comes to rest at the top with the fainter ones behind it clockwise, so the
    /// ring must turn clockwise to look right. They are white so that Spinner can tint them.
    /// </summary>
    private static readonly Sprite Dots = Skins.Draw(
        "spinner",
        128,
        128,
        default,
        () =>
            string.Concat(
                Enumerable
                    .Range(1, 8)
                    .Select(dot =>
                        $"""<circle cx="64" cy="15" r="{6 + dot}" transform="rotate({dot * 45} 64 64)" fill="#fff" opacity="{dot * 12}%"/>"""
                    )
            )
    );

    /// <summary>The tournament's own page, which hides the track.</summary>
    public static Picture Backdrop(string name, params IEnumerable<Entity> children) =>
        Page(Color.Hex("#4A22B0"), Color.Hex("#D24BC0"), children).Named(name);

    /// <summary>
    /// At 300 degrees a second, a full turn takes 1.2 seconds.
    /// </summary>
    public static Picture Spinner(float size, Color color) => Icon(Dots, size).Tinted(color).With(new Spin(300));

    public static LineLayout Loading() =>
        Column(16, Spinner(120, Tone.Neutral.Body), InkText("").Says(TextName.LOADING).Tinted(Palette.SoftInk))
            .Named("Loading");

    /// <summary>
    /// The caller decides what stands under the notice, such as a retry button on the win panel's
    /// card. Sized follows Says because Says may set a height of its own for a two-line text.
    /// </summary>
    public static LineLayout NoConnection(Component advice) =>
        Column(14, Icon(Icons.WifiOff, 150), InkText("").Says(TextName.CONNECTIONLOST).Sized(600, 70), advice)
            .Named("NoConnection");

    /// <summary>The same notice for a whole page, where a small one would be lost in the empty sheet.</summary>
    public static LineLayout NoConnectionPage(Component advice) =>
        Column(
                36,
                Plate(
                    Tone.Info,
                    420,
                    340,
                    Slot(380, 300, Sunburst(700)).Masking(),
                    Icon(Icons.WifiOff, 240).With(new Sway(0, 8))
                ),
                InkText("", 66).Says(TextName.CONNECTIONLOST).Sized(800, 96),
                advice
            )
            .Named("NoConnection");

    /// <summary>A player's row, which can turn into a tier's heading. Everything on it is sized by its height.</summary>
    public static LeaderboardFullCell Cell(float width, float height)
    {
        // One hundredth of the row's height, so one set of measures serves every size: in a row 86
        // high the avatar is 74 * 0.86 = 63.64 across.
        var unit = height / 100;
        var rank = InkText("", 40 * unit).Named("Rank").Sized(84 * unit, height).Left(54 * unit, 4);
        var medal = Icon(null, 76 * unit).Left(54 * unit, 4);
        var avatar = Icon(null, 74 * unit).Left(138 * unit, 4);
        var name = InkText("", 37 * unit).Named("Name").Aligned(TextAlignment.Left);
        var score = InkText("", 38 * unit).Named("Score").Stretched(56 * unit, 0, 14 * unit, 0);
        var scorePill = Box(Color.White.WithAlpha(0.8f), 180 * unit, 58 * unit, height)
            .Holding(Icon(Icons.HairLock, 68 * unit).Left(20 * unit), score)
            .Right(108 * unit, 4);
        var edit = IconButton(Icons.Pencil, Tone.Info, 70 * unit)
            .Named("ChangeNameButton")
            .Reports("name_edit_button")
            .Right(260 * unit, 3);
        var rim = Rim(Tone.Brand.Body);
        // The margins of 3 units above and below leave a gap of 6 units between neighbouring cards
        // while the slots themselves touch.
        var card = Card(0, 0, rim, rank, medal, avatar, name, scorePill, edit).Stretched(0, 3 * unit, 0, 3 * unit);
        card.BorderScale = rim.BorderScale = 0.72f * unit;

        var heading = Box(Color.White, 0, 0, height)
            .Stretched(0, 16 * unit, 0, 14 * unit)
            .Holding(
                Row(14, Icon(null, 128 * unit).As(out var crest), Text("", 48 * unit).As(out var tierName)).At(-20, 0)
            );

        return Slot(width, height, card, heading)
            .Becomes(
                new LeaderboardFullCell
                {
                    Cell = card.Owner,
                    Background = card,
                    IdLabel = rank,
                    NameLabel = name,
                    HairScoreLabel = score,
                    ChangeNameButton = edit,
                    PlayerColor = Color.Hex("#FFC4E3"),
                    Decorate = Decorate,
                    SpecialCellBg = heading,
                    SpecialTierImage = crest,
                    SpecialCellTierNameText = tierName,
                }
            );

        // Sets each of these properties on every call, whichever way the tests go, so that a row
        // given new data keeps nothing of its last player.
        void Decorate(LeaderboardData row, int shownRank, bool isMine)
        {
            // Ranks 1 to 3 find a medal. Any other rank, zero included, gives null, which turns
            // the medal off and the number on.
            medal.Sprite = Medals.ElementAtOrDefault(shownRank - 1);
            medal.Enabled = medal.Sprite is not null;
            rank.Enabled = !medal.Enabled;
            rim.Enabled = isMine;
            avatar.Sprite = isMine ? Avatars.Player : Avatars.Of(row.username);
            // The name ends 220 units from the right to clear the score pill. In the player's own
            // row, if wider than 800, it ends at 304 to clear the pencil too, which reaches to
            // 295.
            name.Stretched(190 * unit, 0, (isMine && width > 800 ? 304 : 220) * unit, 8);
        }
    }
}
