using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>What the local publisher puts on the consent pages.</summary>
internal static class ConsentTexts
{
    private const string Body =
        "<b>Before you play</b>\n\nPlait Quest is free because it shows ads, and it gets better because it notes "
        + "how levels are played.\n\nPlease read the three points below and switch each one on to continue.";

    private static readonly (string Title, string Page)[] Options =
    [
        (
            "I agree to see ads",
            "<b>Ads</b>\n\nThe ads in this game are placeholders. They are made on this computer, and nobody learns that you saw them."
        ),
        (
            "I agree to analytics",
            "<b>Analytics</b>\n\nThe game notes which levels you start and finish and which buttons you tap. The notes stay in the logs of its data folder."
        ),
        (
            "I have read the privacy notice",
            "<b>Privacy</b>\n\nNothing leaves this computer unless the game's settings name a service. Deleting the data folder deletes everything the game knows about you."
        ),
    ];

    public static void AddTo(JsonObject answer)
    {
        answer["gdpr_body_text"] = Body;
        foreach (var (index, (title, page)) in Options.Index())
        {
            answer[$"gdpr_option_{index + 1}"] = title;
            answer[$"gdpr_option_{index + 1}_data"] = new JsonObject { ["action"] = "OPEN_PAGE", ["data"] = page };
        }
    }
}
