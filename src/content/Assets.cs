namespace PlaitQuest.Content;

/// <summary>The text files of this project, by their path in it, such as "icons/gem.svg".</summary>
public static class Assets
{
    public static IEnumerable<string> In(string folder) =>
        typeof(Assets).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder + "/")).Order();

    public static string Text(string path)
    {
        using var stream =
            typeof(Assets).Assembly.GetManifestResourceStream(path)
            ?? throw new FileNotFoundException($"There is no asset {path}.");
        return new StreamReader(stream).ReadToEnd();
    }
}
