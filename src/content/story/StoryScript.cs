/*
 * Turns the text of a story script into the dialog data of the town. Read makes one pass over a
 * queue of lines: a heading opens a dialog, its speeches follow, and each speech takes the choices
 * beneath it. Take moves the queue on only when the front line has the wanted shape, so a line
 * that fits nowhere is left where a heading is due and stops the reading with an error.
 */
using System.Text.RegularExpressions;

namespace PlaitQuest.Content;

/// <summary>
/// Reads a story that is written as a script:
/// <code>
/// dialog 2.0 -> 0 -> 4.0      character.dialog, a building if one comes between, then the next dialog or "end"
/// 720 them: Stop.             a speech by "them", "you" or the "tale"; it leads to the one below, or to "-> 728"
///   * Sorry. -> 725           a free choice
///   $ Nice badge. -> 726      a priced one
/// </code>
/// </summary>
public static partial class StoryScript
{
    /// <summary>
    /// Speech() accepts just these three words, so a new one must be added both there and here.
    /// </summary>
    private static readonly Dictionary<string, SpeechOwner> Owners = new()
    {
        ["you"] = SpeechOwner.Player,
        ["tale"] = SpeechOwner.Narrator,
        ["them"] = SpeechOwner.NPC,
    };

    public static List<DialogData> Read(string script)
    {
        var lines = new Queue<string>(
            script
                .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(line => line[0] != '#')
        );
        var dialogs = new List<DialogData>();
        while (lines.Count > 0)
        {
            var heading =
                Take(lines, Heading()) ?? throw new FormatException($"The script makes no sense at: {lines.Peek()}");
            var speeches = new List<SpeechData>();
            while (Take(lines, Speech()) is { } speech)
            {
                var ways = ReadChoices(lines);
                // Without choices a speech gets one wordless way on: its own arrow, else the
                // speech on the next line, else the exit its heading names. The choices must be
                // taken first, or Upcoming would meet a choice and find no speech.
                if (ways.Count == 0)
                    ways.Add((Number(speech, "to") ?? Upcoming(lines)) is { } next ? new("", next) : WayOut(heading));
                speeches.Add(
                    new(
                        Number(speech, "id")!.Value,
                        Owners[speech.Groups["owner"].Value],
                        speech.Groups["text"].Value,
                        ways
                    )
                );
            }
            dialogs.Add(new(Number(heading, "id")!.Value, Number(heading, "character")!.Value, speeches));
        }
        return dialogs;
    }

    private static List<ChoiceData> ReadChoices(Queue<string> lines)
    {
        var choices = new List<ChoiceData>();
        while (Take(lines, Choice()) is { } choice)
            choices.Add(
                new(choice.Groups["text"].Value, Number(choice, "to")!.Value) { Price = choice.Value[0] == '$' ? 1 : 0 }
            );
        return choices;
    }

    /// <summary>
    /// After "dialog 2.0 -&gt; 0 -&gt; 4.0" building 0 comes next and character 4 after it, with
    /// dialog 0. After "dialog 2.0 -&gt; 4.1" character 4 comes next with dialog 1, and -1 says
    /// that no building lies between.
    /// </summary>
    private static ChoiceData WayOut(Match heading)
    {
        var (building, character) = (Number(heading, "building"), Number(heading, "nextCharacter"));
        return new("", ChoiceData.EndOfDialog)
        {
            NextInteractionId = building ?? character ?? IdleAreaController.StoryEnd,
            SetNextInteractionAfterBuilding = building is not null,
            AfterBuildingNextInteractionId = building is null ? -1 : character!.Value,
            NextInteractionsNextDialogId = Number(heading, "nextId") ?? 0,
        };
    }

    private static int? Upcoming(Queue<string> lines) =>
        lines.TryPeek(out var line) ? Number(Speech().Match(line), "id") : null;

    private static Match? Take(Queue<string> lines, Regex shape) =>
        lines.TryPeek(out var line) && shape.IsMatch(line) ? shape.Match(lines.Dequeue()) : null;

    private static int? Number(Match match, string name) =>
        match.Groups[name] is { Success: true } found ? int.Parse(found.Value) : null;

    [GeneratedRegex(
        @"^dialog (?<character>-?\d)\.(?<id>\d+) -> (?:end|(?:(?<building>\d) -> )?(?<nextCharacter>\d)\.(?<nextId>\d+))$"
    )]
    private static partial Regex Heading();

    /// <summary>
    /// The text is matched lazily because the arrow is optional: a greedy match would swallow
    /// "-&gt; 728" into the words.
    /// </summary>
    [GeneratedRegex(@"^(?<id>\d+) (?<owner>you|tale|them): (?<text>.+?)(?: -> (?<to>\d+))?$")]
    private static partial Regex Speech();

    [GeneratedRegex(@"^[*$] (?<text>.+) -> (?<to>\d+)$")]
    private static partial Regex Choice();
}
