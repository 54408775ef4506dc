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

    public static readonly (int Id, string Name, CharacterLook Look)[] Cast =
    [
        (Pip, "Pip", new("Player14", HotHairStyleType.RabbitHair, "Hair_Orange")),
        (Odile, "Odile", new("Player7", HotHairStyleType.BraidHair, "HotHair3")),
        (Bunty, "Bunty", new("Player16", HotHairStyleType.CurlyHair, "HotHair2")),
        (Milo, "Milo", new("Player18", HotHairStyleType.StraightHair, "HotHair0") { HairScale = new(0.2f) }),
        (Juno, "Juno", new("Player3", HotHairStyleType.CurlyHair, "HotHair5")),
        (Quill, "Ms Quill", new("Player9", HotHairStyleType.WavyHair, "TrendyHair1")),
    ];

    /// <summary>Where everyone is at the start. They go back there when the story is told again.</summary>
    public static readonly CharacterPosition[] OpeningPlaces =
    [
        Stands(Pip, 6, 39), Stands(Odile, 3, 85), Stands(Bunty, -21, 57), Stands(Milo, -9, 119), Stands(Juno, 8, 120), Stands(Quill, 48, 69),
    ];

    // People move only while the player is out of sight of both places.
    public static readonly CharacterPositionsOnDialog[] Moves =
    [
        new(Pip, 0, OpeningPlaces),
        new(Odile, 1, [Stands(Odile, -5, 85)]),
        new(Milo, 1, [Stands(Milo, -45, 45)]),
        new(Pip, 1, [Stands(Pip, 44, 43)]),
        new(Odile, 3, [Stands(Odile, -45, 45), Stands(Milo, -15, 43)]),
        new(Pip, 2, [Stands(Pip, 6, 39)]),
        new(Juno, 6, [Stands(Juno, 3, 92), Stands(Odile, -5, 84)]),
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
