/*
 * Maps names to paths under one root folder and reads, replaces and deletes text files there.
 * Names go through PathOf, which throws on one that resolves outside the root. Read is ReadIfThere
 * with refusals logged and turned into null. Write fills a neighbour ending in .new, then renames
 * it over the target.
 */
using System.Text;

namespace PlaitQuest.Platform;

/// <summary>The files of one folder. No name can lead out of it.</summary>
public sealed class FolderFiles(string folder) : IFiles
{
    /// <summary>
    /// The closing separator keeps a sibling folder out of PathOf's prefix test: with the root
    /// /data/plait/, the name ../plait2/x becomes /data/plait2/x, which does not match.
    /// </summary>
    private readonly string root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        try
        {
            return ReadIfThere(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} cannot be read: {error.Message}");
            return null;
        }
    }

    public string? ReadIfThere(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllText(PathOf(name)) : null;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, string text)
    {
        var path = PathOf(name);
        var fresh = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(fresh, options))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                // The bytes must be on the disk before the rename, or a power cut could leave the
                // final name on an empty file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file beside the whole one would only be in the way.
            if (File.Exists(fresh))
                File.Delete(fresh);
            throw;
        }
    }

    public void Delete(string name)
    {
        // File.Delete throws when the folder itself is missing, and this check spares that.
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    public string PathOf(string name)
    {
        // Resolves any .. and lets an absolute name replace the root, so the check below judges
        // the final path.
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{name} lies outside the data folder.", nameof(name));
    }
}
