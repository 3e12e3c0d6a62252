namespace PictureHunt.Platform;

/// <summary>The diagnostic log: free-text lines to a file and to stderr, the recent ones kept in memory.</summary>
public sealed class Log : IDisposable
{
    private const int KeptLines = 2000;
    private readonly Queue<string> recent = new();
    private readonly TextWriter? file;
    private readonly bool toStderr;
    private readonly object gate = new();

    public Log(string? filePath = null, bool toStderr = false)
    {
        this.toStderr = toStderr;
        if (filePath is null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log: cannot open {filePath}: {e.Message}");
        }
    }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return recent.ToArray(); }
    }

    public void Write(string line)
    {
        lock (gate)
        {
            recent.Enqueue(line);
            if (recent.Count > KeptLines) recent.Dequeue();
            if (toStderr) Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the line is still kept in memory.
            }
        }
    }

    public void Dispose()
    {
        lock (gate) file?.Dispose();
    }
}
