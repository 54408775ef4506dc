using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>What one stand-in remembers across restarts: named texts in services/NAME.json, apart from the game's save.</summary>
public sealed class ServiceState
{
    private const string Meanwhile =
        "until it can, the service refuses the changes that it answers for and keeps the others only until the game closes.";

    private readonly IFiles files;
    private readonly string file;
    private JsonObject values;
    private bool isUnreadable;
    private bool isFailing;
    private bool isChanging;

    /// <summary>What the file held when the change under way first touched it; null while nothing is under way.</summary>
    private JsonObject? beforeChange;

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
            if (isChanging)
                beforeChange ??= (JsonObject)values.DeepClone();
            values[key] = value;
            if (!isChanging)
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
            // Dropped for good, even if the change under way is not stored.
            if (isChanging)
                (beforeChange ??= (JsonObject)values.DeepClone()).Remove(key);
            else
                Save();
            return default;
        }
    }

    /// <summary>An id that is made up on first use and stays the same from then on.</summary>
    public string Id(string key) => this[key] ??= Guid.NewGuid().ToString();

    /// <summary>
    /// Makes a change that somebody is told of, such as a request's. It is written once, at its end; one that cannot
    /// be written is forgotten and throws <see cref="ChangeNotStoredException"/>, so that nobody hears of a success
    /// that would not outlast the game.
    /// </summary>
    public T Change<T>(Func<T> change)
    {
        if (isChanging)
            return change();
        isChanging = true;
        try
        {
            var result = change();
            if (beforeChange != null)
                Write();
            return result;
        }
        catch
        {
            if (beforeChange != null)
                values = beforeChange;
            throw;
        }
        finally
        {
            (isChanging, beforeChange) = (false, null);
        }
    }

    /// <summary>For changes that nobody is told of: one that cannot be written lasts until the game closes.</summary>
    private void Save()
    {
        try
        {
            Write();
        }
        catch (ChangeNotStoredException) { }
    }

    /// <summary>A file that is there but cannot be read is never written over: the stand-in goes on without it.</summary>
    private void Write()
    {
        if (isUnreadable)
            throw new ChangeNotStoredException($"{file} cannot be read, so it is left as it is.");
        try
        {
            files.Write(file, values.ToJsonString());
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk may clear up: the next write tries again.
            if (!isFailing)
                Log.Warning($"{file} cannot be written: {Meanwhile} {error.Message}");
            isFailing = true;
            throw new ChangeNotStoredException($"{file} cannot be written: {error.Message}");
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
            Log.Warning($"{file} cannot be read and is left as it is: {Meanwhile} {error.Message}");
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
