namespace PlaitQuest.Platform;

/// <summary>The key-value store. It saves itself; a key of another kind reads as the fallback.</summary>
public interface IPrefs
{
    IEnumerable<string> Keys { get; }

    int GetInt(string key, int fallback = 0);
    float GetFloat(string key, float fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool Has(string key);
    void Delete(string key);
    void DeleteAll();
}
