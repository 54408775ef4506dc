/*
 * Holds the pick-up choices that `LevelEditor` reads when the track is clicked. The arrow buttons
 * step `HairGroup`, which `AddHair` casts to the group of the new hair.
 */
namespace PlaitQuest;

/// <summary>Chooses which pick-up a click places, and the colour group of the hair.</summary>
public sealed class LevelEditorHairUI : LevelEditorMenuPartBase
{
    private static readonly int Groups = Enum.GetValues<HairColorGroupType>().Length;

    public required Toggle AddHairToggle { get; init; }
    public required Toggle AddMegaHairToggle { get; init; }
    public required Toggle x2Toggle { get; init; }
    public required Toggle MagnetToggle { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required Picture HairAddImage { get; init; }

    /// <summary>One for each group.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    public int HairGroup
    {
        get;
        // Wraps round at both ends. With 4 groups, left from 0 gives (-1 + 4) % 4 = 3; without the
        // added count the index would be negative.
        private set => HairAddImage.Color = Colors[field = (value + Groups) % Groups];
    }

    protected override Toggle[] Tools => [AddHairToggle, AddMegaHairToggle, x2Toggle, MagnetToggle];

    protected override void OnCreate()
    {
        foreach (var tool in Tools)
            MakeExclusive(tool);
        LeftButton.Clicked += () => HairGroup--;
        RightButton.Clicked += () => HairGroup++;
    }

    /// <summary>
    /// Goes through the setter, so the picture is coloured too.
    /// </summary>
    protected override void OnEnable() => HairGroup = 0;
}
