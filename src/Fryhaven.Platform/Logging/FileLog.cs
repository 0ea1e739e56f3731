using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Logging;

/// <summary>
/// The diagnostic log: one line per entry with its UTC time and level, appended to a file that starts afresh
/// once it passes a size (the previous one is kept as .old). Errors also go to standard error.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const long MaxBytes = 1_000_000;

    private readonly object gate = new();
    private readonly string path;
    private readonly TextWriter? errors;
    private StreamWriter writer;

    public FileLog(string path, TextWriter? errors = null)
    {
        this.path = path;
        this.errors = errors;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        writer = Open(path);
    }

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warn", message);

    public void Error(string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}: {exception}";
        Write("error", text);
        errors?.WriteLine("Fryhaven: " + (exception is null ? message : $"{message}: {exception.Message}"));
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
        }
    }

    private void Write(string level, string message)
    {
        lock (gate)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message}"));
            if (writer.BaseStream.Length > MaxBytes)
            {
                writer.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                writer = Open(path);
            }
        }
    }

    private static StreamWriter Open(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
}
