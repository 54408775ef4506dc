using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>The publisher's web service for one player: configuration, ids, consent, purchase status, names and time.</summary>
public sealed class LocalPublisher
{
    private readonly ServiceState state;

    public LocalPublisher(LocalServer server, ServiceState state, ServedConfiguration configuration)
    {
        this.state = state;
        Configuration = configuration;
        Post("/v2/open", Open);
        Post("/v2/user/player_id", _ => LocalReply.Json(new JsonObject { ["player_id"] = state.Id("player_id") }));
        Post("/v2/user/iap/status", IapStatus);
        Post("/v2/user/pf", CheckName);
        Post("/v2/gdpr", RememberConsent);
        foreach (var path in (string[])["event", "transaction", "adrevenue", "session", "monitoring"])
            Post("/v2/" + path, _ => new LocalReply(200));
        server.Get(
            "/v2/time",
            _ => new LocalReply(200, Date: Clock.Now.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture))
        );

        // A request is answered only with what has been stored.
        void Post(string path, Func<LocalRequest, LocalReply> answer) =>
            server.SignedPost(path, request => state.Change(() => answer(request)));
    }

    public ServedConfiguration Configuration { get; }

    /// <summary>Asks for consent until it has been given.</summary>
    public bool NeedsConsent { get; set; }

    /// <summary>When set, purchases are barred with this message.</summary>
    public string? BanMessage { get; set; }

    /// <summary>Members that are added to the open answer or replace its own, such as "internal_config".</summary>
    public JsonObject Extras { get; } = [];

    public bool HasConsent => state["consent"] != null;

    private static LocalReply CheckName(LocalRequest request) =>
        LocalReply.Json(new JsonObject { ["allowed"] = NameFilter.Allows(request.Record()["username"]?.ToString()) });

    private LocalReply Open(LocalRequest request)
    {
        var answer = new JsonObject
        {
            ["user_id"] = state.Id("user_id"),
            ["player_id"] = state.Id("player_id"),
            ["consent_required"] = NeedsConsent && !HasConsent,
            ["consent_status"] = HasConsent,
            ["remote_config_json"] = Configuration.ToServedText(KeysEverServed(), Clock.UtcNow),
        };
        if (NeedsConsent)
            ConsentTexts.AddTo(answer);
        foreach (var (name, value) in Extras)
            answer[name] = value?.DeepClone();

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(answer.ToJsonString())));
        answer["hash"] = hash;
        return request.Record()["hash"]?.ToString() == hash ? new LocalReply(204, "") : LocalReply.Json(answer);
    }

    // The game lays each answer over the one that it cached, so a key that is merely left out would keep its old value.
    private string[] KeysEverServed()
    {
        var before = state["keys"]?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
        string[] keys = [.. before.Union(Configuration.Values.Keys)];
        state["keys"] = string.Join('\n', keys);
        return keys;
    }

    private LocalReply IapStatus(LocalRequest request) =>
        LocalReply.Json(
            new JsonObject
            {
                ["is_banned"] = BanMessage != null,
                ["message"] = BanMessage ?? "",
                ["link"] = BanMessage == null ? "" : "Purchases",
            }
        );

    private LocalReply RememberConsent(LocalRequest request)
    {
        state["consent"] = Clock.UtcNow.ToString("O");
        return new LocalReply(200);
    }
}
