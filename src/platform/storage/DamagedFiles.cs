namespace PlaitQuest.Platform;

/// <summary>Moves what cannot be read out of the way, so that it can still be rescued by hand.</summary>
internal static class DamagedFiles
{
    /// <summary>Renames the file, and those named like it with one of the suffixes. Returns its new path.</summary>
    public static string SetAside(string path, params string[] suffixes)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        File.Move(path, aside);
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }
}
