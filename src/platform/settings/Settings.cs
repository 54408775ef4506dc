using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace PlaitQuest.Platform;

/// <summary>settings.json: addresses, ids and secrets. A new install makes up its own.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Requests to this address never leave the process: the local services answer them.</summary>
    public const string LocalUrl = "http://services.invalid";

    public string PublisherAddress { get; set; } = "";
    public string LeaderboardAddress { get; set; } = "";
    public string ConnectivityAddress { get; set; } = "";
    public string StorePageAddress { get; set; } = "";
    public string TermsAddress { get; set; } = "";
    public string PrivacyAddress { get; set; } = "";
    public string SupportMail { get; set; } = "";
    public string GameId { get; set; } = "plait-quest";
    public string GameSecret { get; set; } = Hex(64);

    /// <summary>Who the player is to the leaderboard in a build without the publisher's SDK.</summary>
    public string LeaderboardFallbackUserId { get; set; } = Hex(24);

    /// <summary>Empty refuses everyone.</summary>
    public string DebugPassword { get; set; } = "";

    public string PushId { get; set; } = Guid.NewGuid().ToString();
    public string ChinaPushId { get; set; } = Guid.NewGuid().ToString();
    public AdSettings Ads { get; set; } = new();
    public Device Device { get; set; } = new();

    [JsonIgnore]
    public string PublisherUrl => OrLocal(PublisherAddress);

    [JsonIgnore]
    public string LeaderboardUrl => OrLocal(LeaderboardAddress);

    [JsonIgnore]
    public string ConnectivityUrl => OrLocal(ConnectivityAddress);

    public static Settings LoadOrCreate(IFiles files)
    {
        DamagedFiles.ClearWayTo(files, FileName);
        // A file that is there but cannot be read is neither damaged nor missing: it throws, and stays as it is.
        if (files.ReadIfThere(FileName) is not { } text)
            return Fresh(files);
        KeepPrivate(files.PathOf(FileName));
        Settings settings;
        string? completed = null;
        try
        {
            settings =
                JsonSerializer.Deserialize(text, SettingsJson.Default.Settings)
                ?? throw new JsonException("It is empty.");
            // Ids made up for members that the file lacks must be the same at the next start.
            var written = JsonNode
                .Parse(text, new() { PropertyNameCaseInsensitive = true }, new() { AllowDuplicateProperties = false })!
                .AsObject();
            if (AddMissing(written, JsonNode.Parse(settings.ToJson())!.AsObject()))
                completed = written.ToJsonString(SettingsJson.Default.Options);
        }
        // A member unknown to the game, given twice in different cases, is found only as the members are walked.
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            var aside = DamagedFiles.SetAside(files.PathOf(FileName));
            var line = error is JsonException { LineNumber: { } number } ? $" at line {number + 1}" : "";
            Log.Warning($"{FileName} is damaged{line}. It is now {aside}; starting with new settings.");
            return Fresh(files);
        }
        if (completed != null)
            WriteBack(files, completed);
        return settings;
    }

    public void Save(IFiles files) => files.Write(FileName, ToJson());

    private static Settings Fresh(IFiles files)
    {
        var fresh = new Settings();
        fresh.Save(files);
        return fresh;
    }

    internal static string Hex(int digits) => RandomNumberGenerator.GetHexString(digits, lowercase: true);

    private string ToJson() => JsonSerializer.Serialize(this, SettingsJson.Default.Settings);

    /// <summary>The file holds secrets: whatever rights it was given, only its owner may read it.</summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be made private to its owner: {error.Message}");
        }
    }

    /// <summary>A file that was read stands as it is when what it lacks cannot be added (a full disk, say).</summary>
    private static void WriteBack(IFiles files, string text)
    {
        try
        {
            files.Write(FileName, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"{FileName} is kept as it was, without the members it lacks, so the ids made up for them last "
                    + $"only until the game closes: {error.Message}"
            );
        }
    }

    private static bool AddMissing(JsonObject written, JsonObject complete)
    {
        var isChanged = false;
        foreach (var (name, value) in complete)
            isChanged |= written[name] is JsonObject inner
                ? AddMissing(inner, value!.AsObject())
                : written.TryAdd(name, value!.DeepClone());
        return isChanged;
    }

    private static string OrLocal(string address) =>
        string.IsNullOrWhiteSpace(address) ? LocalUrl : address.TrimEnd('/');
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    WriteIndented = true,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    Converters = [typeof(FiniteSingle)]
)]
[JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : JsonSerializerContext;

/// <summary>A number too large for its field is read as infinity, which the game cannot use and cannot write back.</summary>
internal sealed class FiniteSingle : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value)
            ? value
            : throw new JsonException($"{value} does not fit.");

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
