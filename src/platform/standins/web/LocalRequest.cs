/*
 * Turns an HTTP message into plain values, so that the body can be both checked and parsed.
 * LocalServer builds one with From, and on signed routes calls IsSignedBy before the handler reads
 * the body.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>A request as a local service sees it.</summary>
public sealed record LocalRequest(string Method, string Path, string Body, string? GameId, string? Signature)
{
    public static LocalRequest From(HttpRequestMessage message)
    {
        // Read without validation, so the signature comes through as sent, whatever its format; a
        // missing header gives null.
        string? Header(string name) =>
            message.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

        var body = message.Content == null ? "" : new StreamReader(message.Content.ReadAsStream()).ReadToEnd();
        return new(
            message.Method.Method,
            message.RequestUri!.AbsolutePath,
            body,
            Header("GameID"),
            Header("Authorization")
        );
    }

    public JsonObject Json() => Parse(Body);

    /// <summary>The record inside the publisher's envelope.</summary>
    public JsonObject Record() => Parse(Json()["data"]?.ToString() ?? "");

    /// <summary>
    /// The signature is the lowercase hex HMAC-SHA256 of the body's text, so uppercase digits fail,
    /// and a missing one is compared as empty and fails too.
    /// </summary>
    public bool IsSignedBy(string gameId, string secret)
    {
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(Body));
        return GameId == gameId
            && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(Convert.ToHexStringLower(digest)),
                Encoding.UTF8.GetBytes(Signature ?? "")
            );
    }

    /// <summary>
    /// Empty text, an array or a bare null throws JsonException, which the server answers with
    /// status 400.
    /// </summary>
    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("No object.");
}
