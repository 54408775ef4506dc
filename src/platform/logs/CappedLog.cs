using System.Text;

namespace PlaitQuest.Platform;

/// <summary>A file of lines that moves to "NAME.1" when it is full, so that two of them are the most it takes.</summary>
public sealed class CappedLog : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly long capacity;

    /// <summary>Null while the file cannot be opened or moved, as on a full disk: the next line tries again.</summary>
    private FileStream? stream;
    private bool isClosed;

    /// <summary>The file ends in the middle of a line, as one cut off by a full disk or a kill leaves it.</summary>
    private bool isLineOpen;

    public CappedLog(string path, long capacity = 4 << 20)
    {
        (this.path, this.capacity) = (path, capacity);
        try
        {
            stream = Open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be opened costs lines, not the game: the first line tries again.
        }
    }

    public void Write(string line) => Use(Encoding.UTF8.GetBytes(line + "\n"));

    public void Flush() => Use(null);

    /// <summary>Closes the file even when what it still holds cannot be written.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Close();
        }
    }

    private void Use(byte[]? line)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                if (line == null)
                    stream?.Flush();
                else
                    Add(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs log lines, not the game; and there is nowhere left to say so.
            }
        }
    }

    private void Add(byte[] line)
    {
        stream ??= Open();
        if (stream.Position + line.Length > capacity)
        {
            Close();
            File.Move(path, path + ".1", overwrite: true);
            stream = Open();
        }
        if (isLineOpen)
        {
            stream.WriteByte((byte)'\n');
            isLineOpen = false;
        }
        stream.Write(line);
    }

    private FileStream Open()
    {
        var opened = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, 1 << 16);
        isLineOpen = opened.Position > 0 && !EndsLine();
        return opened;
    }

    /// <summary>A file that can be written but not read back is taken to end its last line.</summary>
    private bool EndsLine()
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            file.Seek(-1, SeekOrigin.End);
            return file.ReadByte() == '\n';
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private void Close()
    {
        var closing = stream;
        stream = null;
        try
        {
            closing?.Dispose();
        }
        catch (IOException)
        {
            // The same as a full disk in Write: the last lines are lost, and the file is closed all the same.
        }
    }
}
