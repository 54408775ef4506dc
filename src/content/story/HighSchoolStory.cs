using static PlaitQuest.Content.Dye;
using static PlaitQuest.HotHairStyleType;

namespace PlaitQuest.Content;

/// <summary>"The Last Bell": its words, its cast, and where each of them stands as it unfolds.</summary>
public static class HighSchoolStory
{
    public const string Title = "The Last Bell";

    private const int Pip = 1;
    private const int Odile = 2;
    private const int Bunty = 3;
    private const int Milo = 4;
    private const int Juno = 5;
    private const int Quill = 7;

    private const string AtAGate =
        "Good stories grow slowly, like good hair. Win {CutPointLevel} more levels to find out what happens next!";

    // csharpier-ignore
    public static readonly Role[] Cast =
    [
        new(Pip, "Pip", new("Player14", RabbitHair, "Hair_Orange"), new(false, Face.Fair.Skin, Orange, Coral, Denim)),
        new(Odile, "Odile", new("Player7", BraidHair, "HotHair3"), new(false, Face.Fair.Skin, Black, Navy, Wine)),
        new(Bunty, "Bunty", new("Player16", CurlyHair, "HotHair2"), new(false, Face.Golden.Skin, Magenta, White, Pink)),
        new(Milo, "Milo", new("Player18", StraightHair, "HotHair0") { HairScale = new(0.2f) },
            new(true, Face.Golden.Skin, Brown, Orange, Navy)),
        new(Juno, "Juno", new("Player3", CurlyHair, "HotHair5"), new(false, Face.Deep.Skin, Teal, Lilac, Black)),
        new(Quill, "Ms Quill", new("Player9", WavyHair, "TrendyHair1"), new(false, Face.Fair.Skin, Silver, White, Black)),
    ];

    /// <summary>Where everyone is at the start. They go back there when the story is told again.</summary>
    public static readonly CharacterPosition[] OpeningPlaces =
    [
        Stands(Pip, 8, 43),
        Stands(Odile, 3, 85),
        Stands(Bunty, -21, 57),
        Stands(Milo, -9, 119),
        Stands(Juno, 8, 120),
        Stands(Quill, 48, 69),
    ];

    // People move only while the player is out of sight of both places.
    public static readonly CharacterPositionsOnDialog[] Moves =
    [
        new(Pip, 0, OpeningPlaces),
        new(Odile, 1, [Stands(Odile, -4, 87)]),
        new(Milo, 1, [Stands(Milo, -45, 45)]),
        new(Pip, 1, [Stands(Pip, 44, 43)]),
        new(Odile, 3, [Stands(Odile, -45, 45), Stands(Milo, -15, 43)]),
        new(Pip, 2, [Stands(Pip, 8, 43)]),
        new(Juno, 6, [Stands(Juno, 9, 93), Stands(Odile, -4, 87)]),
    ];

    public static DialogCharacterList Characters =>
        new([.. Cast.Select(role => new DialogCharacterData(role.Id, role.Name))]);

    public static DialogList Dialogs() =>
        new(
            new(0, 0, [new(0, SpeechOwner.Narrator, AtAGate, [new("", ChoiceData.EndOfDialog)])]),
            StoryScript.Read(Assets.Text("story/high-school.txt"))
        );

    // Turned a little, so that she does not hide them from the camera as she talks.
    private static CharacterPosition Stands(int id, float x, float z) => new(id, new(x, 0, z), new(0, 215, 0));
}
