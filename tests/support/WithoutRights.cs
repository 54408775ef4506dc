using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace PlaitQuest.Tests;

/// <summary>
/// Files that the test cannot read, as a player without rights to them finds them. Rights do not stop root, so there
/// the test goes on as nobody over files of root's; that holds for the whole process, so use it in one of its own.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class WithoutRights : IDisposable
{
    private const uint Root = 0;
    private const uint Nobody = 65534;

    private readonly bool isRoot = geteuid() == Root;
    private readonly List<(string Path, UnixFileMode Mode)> locked = [];

    /// <summary>From here on, the test is a user whom rights stop, and the folder is open to it.</summary>
    public WithoutRights(string folder)
    {
        if (!isRoot)
            return;
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        Become(Nobody);
    }

    /// <summary>Makes the file another user's with only the rights given, none by default, and answers what it held.</summary>
    public byte[] Lock(string path, UnixFileMode rights = UnixFileMode.None)
    {
        var held = File.ReadAllBytes(path);
        locked.Add((path, File.GetUnixFileMode(path)));
        if (isRoot)
        {
            // A file of the user's own would let them give themselves the right back.
            Become(Root);
            File.Delete(path);
            File.WriteAllBytes(path, held);
        }
        File.SetUnixFileMode(path, rights);
        if (isRoot)
            Become(Nobody);
        return held;
    }

    /// <summary>Gives the rights back, so that the test can look at what was left.</summary>
    public void Dispose()
    {
        if (isRoot)
            Become(Root);
        foreach (var (path, mode) in locked.Where(file => File.Exists(file.Path)))
            File.SetUnixFileMode(path, mode);
        locked.Clear();
    }

    private static void Become(uint user)
    {
        if (seteuid(user) != 0)
            throw new InvalidOperationException($"Cannot act as user {user}: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    private static extern int seteuid(uint user);
}
