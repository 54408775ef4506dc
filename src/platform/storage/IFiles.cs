namespace PlaitQuest.Platform;

/// <summary>Whole-text files in the game's data folder, by their name in it.</summary>
public interface IFiles
{
    bool Exists(string name);

    /// <summary>The file's text, or null when it is missing or cannot be read, which is logged.</summary>
    string? Read(string name);

    /// <summary>The file's text, or null when it is missing. Throws when it is there but cannot be read.</summary>
    string? ReadIfThere(string name);

    /// <summary>
    /// Replaces the file in one step, so a crash leaves the old text or the new. Throws when it cannot, and leaves the
    /// old text with nothing beside it.
    /// </summary>
    void Write(string name, string text);

    void Delete(string name);
    string PathOf(string name);
}
