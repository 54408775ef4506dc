using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>A local service's answer, with the text of its "date" header if it has one.</summary>
public sealed record LocalReply(int Status, string Body = "{}", string? Date = null)
{
    public static LocalReply Json(JsonNode body) => new(200, body.ToJsonString());

    public static LocalReply Error(int status, string message) =>
        new(status, new JsonObject { ["message"] = message }.ToJsonString());
}
