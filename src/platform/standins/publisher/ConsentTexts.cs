/*
 * Adds the consent page's body and its numbered options to the publisher's open answer.
 * LocalPublisher calls it before hashing that answer, so a changed text changes the hash and the
 * game is sent the full answer again instead of a 204.
 */
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>What the local publisher puts on the consent pages.</summary>
internal static class ConsentTexts
{
    /// <summary>
    /// The text speaks of three points, so it has to change along with the number of Options.
    /// </summary>
    private const string Body =
        "<size=64><color=#F5439B>Before you play</color></size>\n\nPlait Quest is free because it shows ads, and it gets better because it notes "
        + "how levels are played.\n\nPlease read the three points below and switch each one on to continue.";

    /// <summary>
    /// The order decides the numbers under which the options are served.
    /// </summary>
    private static readonly (string Title, string Page)[] Options =
    [
        (
            "I agree to see ads",
            "<size=64><color=#F5439B>Ads</color></size>\n\nThe ads in this game are samples. They are made on this computer, and nobody learns that you saw them."
        ),
        (
            "I agree to analytics",
            "<size=64><color=#F5439B>Analytics</color></size>\n\nThe game notes which levels you start and finish and which buttons you tap. The notes stay in the logs of its data folder."
        ),
        (
            "I have read the privacy notice",
            "<size=64><color=#F5439B>Privacy</color></size>\n\nNothing leaves this computer unless the game's settings name a service. Deleting the data folder deletes everything the game knows about you."
        ),
    ];

    public static void AddTo(JsonObject answer)
    {
        answer["gdpr_body_text"] = Body;
        foreach (var (index, (title, page)) in Options.Index())
        {
            // Numbers start at 1: the first entry fills "gdpr_option_1" with its title and
            // "gdpr_option_1_data" with its page.
            answer[$"gdpr_option_{index + 1}"] = title;
            answer[$"gdpr_option_{index + 1}_data"] = new JsonObject { ["action"] = "OPEN_PAGE", ["data"] = page };
        }
    }
}
