using System.Text;

namespace Lumette.Desktop;

/// <summary>The log in the data folder. Each line is written at once, so a killed game leaves all of them.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestAtStart = 1 << 20;

    private readonly Lock gate = new();
    private readonly FileStream file;
    private LogEntry last;

    public LogFile(string folder)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, "lumette.log");
        if (new FileInfo(FilePath) is { Exists: true, Length: > LargestAtStart })
            File.Move(FilePath, Path.ChangeExtension(FilePath, "old.log"), overwrite: true);
        file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    public string FilePath { get; }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A fault in every frame would otherwise fill the disk.
            if (entry.Level == LogLevel.Error && entry == last)
                return;
            last = entry;
            if (!TryAppend(entry, out var line))
                Console.Error.Write(line);
        }
    }

    /// <summary>Writes it to the file only, for a line that is told to the terminal anyway.</summary>
    public void Keep(LogEntry entry)
    {
        lock (gate)
            TryAppend(entry, out _);
    }

    private bool TryAppend(LogEntry entry, out string line)
    {
        line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {entry.Text}{Environment.NewLine}";
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void Dispose() => file.Dispose();
}
