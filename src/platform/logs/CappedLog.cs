using System.Text;

namespace PlaitQuest.Platform;

/// <summary>A file of lines that moves to "NAME.1" when it is full, so that two of them are the most it takes.</summary>
public sealed class CappedLog(string path, long capacity = 4 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream stream = Append(path);

    public void Write(string line) => Use(Encoding.UTF8.GetBytes(line + "\n"));

    public void Flush() => Use(null);

    /// <summary>Closes the file even when what it still holds cannot be written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                stream.Dispose();
            }
            catch (IOException)
            {
                // The same as a full disk in Write: the last lines are lost, and the file is closed all the same.
            }
        }
    }

    private void Use(byte[]? line)
    {
        lock (gate)
        {
            if (!stream.CanWrite)
                return;
            try
            {
                if (line == null)
                    stream.Flush();
                else
                    Add(line);
            }
            catch (IOException)
            {
                // A full disk costs log lines, not the game; and there is nowhere left to say so.
            }
        }
    }

    private void Add(byte[] line)
    {
        if (stream.Position + line.Length > capacity)
        {
            stream.Dispose();
            File.Move(path, path + ".1", overwrite: true);
            stream = Append(path);
        }
        stream.Write(line);
    }

    private static FileStream Append(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.Read, 1 << 16);
}
