namespace PlaitQuest.Platform;

/// <summary>Moves what cannot be read out of the way, so that it can still be rescued by hand.</summary>
internal static class DamagedFiles
{
    /// <summary>
    /// Renames the file (or a folder that stands in its place), and those named like it with one of the suffixes.
    /// Returns its new path.
    /// </summary>
    public static string SetAside(string path, params string[] suffixes)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>
    /// Sets aside a file that stands where a folder of the named file should be, and a folder that stands where the
    /// file itself should be, each with one line, so that the file can be made anew.
    /// </summary>
    public static void ClearWayTo(IFiles files, string name)
    {
        var steps = name.Split('/');
        for (var i = 1; i <= steps.Length; i++)
        {
            var step = string.Join('/', steps[..i]);
            var path = files.PathOf(step);
            var isFolderWanted = i < steps.Length;
            if (isFolderWanted ? File.Exists(path) : Directory.Exists(path))
                Log.Warning(
                    isFolderWanted
                        ? $"{step} is a file where a folder should be, and was set aside as {SetAside(path)}."
                        : $"{step} is a folder where a file should be, and was set aside as {SetAside(path)}."
                );
        }
    }
}
