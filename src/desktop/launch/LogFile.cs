namespace BloomDrop.Desktop;

/// <summary>Writes log.txt, keeping the run before as log.previous.txt. Errors also go to the terminal.</summary>
/// <remarks>Any thread may write.</remarks>
public sealed class LogFile : IDisposable
{
    /// <summary>In bytes. An error that repeats on every frame must not fill the disk.</summary>
    private const long MaxLength = 8 << 20;

    private readonly Lock _turn = new();
    private readonly string _path;
    private StreamWriter? _writer;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, "log.txt");
        StartNewFile();
    }

    public void Write(LogLevel level, string message)
    {
        lock (_turn)
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
            if (_writer?.BaseStream.Position > MaxLength)
                StartNewFile();
            _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
        }
    }

    public void Write(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public void Dispose()
    {
        lock (_turn)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void StartNewFile()
    {
        _writer?.Dispose();
        if (File.Exists(_path))
            File.Move(_path, Path.ChangeExtension(_path, "previous.txt"), overwrite: true);
        _writer = new StreamWriter(_path) { AutoFlush = true };
    }
}
