using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>What one stand-in remembers across restarts: named texts in services/NAME.json, apart from the game's save.</summary>
public sealed class ServiceState
{
    private readonly IFiles files;
    private readonly string file;
    private readonly JsonObject values;
    private bool isUnreadable;
    private bool isFailing;

    public ServiceState(IFiles files, string name)
    {
        this.files = files;
        file = $"services/{name}.json";
        values = Read() ?? [];
    }

    public string? this[string key]
    {
        get => values[key]?.ToString();
        set
        {
            if (this[key] == value)
                return;
            values[key] = value;
            Save();
        }
    }

    /// <summary>
    /// The key's text read as JSON. A text that cannot be read sets the file aside and is dropped from the fresh one,
    /// so that it fails once rather than at every look-up.
    /// </summary>
    public T? Json<T>(string key)
    {
        if (this[key] is not { } text)
            return default;
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning(
                $"{file} holds an unreadable \"{key}\" and was set aside as {DamagedFiles.SetAside(files.PathOf(file))}."
            );
            values.Remove(key);
            Save();
            return default;
        }
    }

    /// <summary>An id that is made up on first use and stays the same from then on.</summary>
    public string Id(string key) => this[key] ??= Guid.NewGuid().ToString();

    /// <summary>A file that is there but cannot be read is never written over: the stand-in goes on without it.</summary>
    private void Save()
    {
        if (isUnreadable)
            return;
        try
        {
            files.Write(file, values.ToJsonString());
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk costs the service its memory of this launch, not the answer it gives; the next write tries again.
            if (!isFailing)
                Log.Warning(
                    $"{file} cannot be written, so what it holds now lasts only until the game closes: {error.Message}"
                );
            isFailing = true;
        }
    }

    private JsonObject? Read()
    {
        DamagedFiles.ClearWayTo(files, file);
        string? text;
        try
        {
            text = files.ReadIfThere(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"{file} cannot be read and is left as it is, so what it would hold lasts only until the game closes: "
                    + error.Message
            );
            isUnreadable = true;
            return null;
        }
        if (text is null)
            return null;
        try
        {
            // A repeated name would otherwise pass here and fail at every later look-up.
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException)
        {
            Log.Warning($"{file} is damaged and was set aside as {DamagedFiles.SetAside(files.PathOf(file))}.");
            return null;
        }
    }
}
