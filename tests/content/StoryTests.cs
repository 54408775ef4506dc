/*
 * Treats the story as a graph of speeches joined by choices and walks it from the first speech, to
 * prove that it has no loops, dead ends or unreachable parts. The other tests check the texts
 * against the room they have and the cast, and the price lists and cut points against the dialogs.
 * All of them read the same two static lists, of which Speeches is derived from Dialogs.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace PlaitQuest.Tests;

public class StoryTests
{
    private static readonly IReadOnlyList<DialogData> Dialogs = HighSchoolStory.Dialogs().DialogDatas;
    /// <summary>
    /// Must stay below Dialogs, which has to be set first.
    /// </summary>
    private static readonly List<SpeechData> Speeches = [.. Dialogs.SelectMany(dialog => dialog.SpeechDatas)];

    [Fact]
    public void Every_speech_can_be_reached_for_nothing_or_by_paying_and_leads_on_to_the_end()
    {
        Assert.Equal(Speeches.Count, Speeches.DistinctBy(speech => speech.Id).Count());
        Assert.Equal((-1, 0, 0), (Dialogs[0].CharacterId, Dialogs[0].Id, Dialogs[0].SpeechDatas[0].Id));

        var reached = new HashSet<int>();
        Follow(Dialogs[0], Dialogs[0].SpeechDatas[0], []);
        Assert.Empty(Speeches.Select(speech => speech.Id).Except(reached));

        // Goes depth first; before holds the ids on the way to this speech, while reached holds
        // those seen on any way.
        void Follow(DialogData dialog, SpeechData speech, int[] before)
        {
            // Has to come before the check of reached: a loop such as 3, 5, 3 comes back to a
            // speech already reached, and returning early would hide it.
            Assert.DoesNotContain(speech.Id, before);
            // Several choices may lead to the same speech, and what follows it needs only one
            // walk.
            if (!reached.Add(speech.Id))
                return;
            // A player who can't pay must still have a way on.
            Assert.Contains(speech.ChoiceDatas, choice => choice.Price == 0);
            foreach (var choice in speech.ChoiceDatas)
            {
                if (choice.NextSpeechId != ChoiceData.EndOfDialog)
                {
                    // A choice within a dialog may only lead to a speech of that dialog, and ids
                    // must match exactly one.
                    Follow(
                        dialog,
                        Assert.Single(dialog.SpeechDatas, next => next.Id == choice.NextSpeechId),
                        [.. before, speech.Id]
                    );
                }
                else if (choice.NextInteractionId != IdleAreaController.StoryEnd)
                {
                    var next = Assert.Single(
                        Dialogs,
                        other =>
                            (other.CharacterId, other.Id)
                            == (choice.NextCharacterId, choice.NextInteractionsNextDialogId)
                    );

                    // She is still standing in this character's ring.
                    Assert.NotEqual(dialog.CharacterId, next.CharacterId);
                    Follow(next, next.SpeechDatas[0], [.. before, speech.Id]);
                }
            }
        }
    }

    [Fact]
    public void Texts_fit_their_boxes_and_name_only_the_cast()
    {
        var known = HighSchoolStory.Cast.Select(role => $"{{Character{role.Id}}}").Append("{PlayerName}").ToList();
        var choices = Speeches
            .SelectMany(speech => speech.ChoiceDatas)
            .Select(choice => (Text: choice.ChoiceText, Room: 45));
        foreach (var (text, room) in Speeches.Select(speech => (speech.SpeechText, 145)).Concat(choices))
        {
            // Known placeholders become a seven-letter name, so the length is judged as the player
            // would see it. A brace that is left over belongs to a name outside the cast.
            var shown = known.Aggregate(text, (line, placeholder) => line.Replace(placeholder, "Someone"));
            Assert.DoesNotMatch("[{}]|->", shown);
            Assert.True(shown.Length <= room, $"Too long: {shown}");
        }
        // The first dialog has the character -1 and is left out.
        Assert.All(
            Dialogs.Skip(1),
            dialog => Assert.Contains(HighSchoolStory.Cast, role => role.Id == dialog.CharacterId)
        );
        Assert.All(
            HighSchoolStory.Moves,
            move =>
                Assert.Contains(Dialogs, dialog => (dialog.CharacterId, dialog.Id) == (move.CharacterId, move.DialogId))
        );
    }

    [Fact]
    public void The_price_lists_and_the_gates_fit_the_story() =>
        Game.Play(_ =>
        {
            // A dialog counts as priced as soon as one choice in it costs something, and is
            // written as character_dialog.
            var priced = Dialogs
                .Where(dialog => dialog.SpeechDatas.Any(speech => speech.ChoiceDatas.Any(choice => choice.Price != 0)))
                .Select(dialog => $"{dialog.CharacterId}_{dialog.Id}")
                .Order();
            var shipped = (string)
                JsonNode.Parse(Assets.Text("remote-config.json"))!["idle_level_end_choice_hair_score"]!;
            // Drops the last number of an entry, so "4_2_150" is compared as "4_2". Both the
            // shipped list and the one from RemoteValues must name the priced dialogs once each.
            foreach (var list in (string[])[shipped, RemoteValues.IdleLevelEndChoiceHairScore])
                Assert.Equal(priced, list.Split(',').Select(entry => Regex.Replace(entry, @"_\d+$", "")).Order());
            // These ids stand in the order of the story, not of their size.
            Assert.Equal(
                [86, 173, 19, 209],
                Speeches.Select(speech => speech.Id).Where(DialogValues.StoryCutPoints.ContainsKey)
            );
        });
}
