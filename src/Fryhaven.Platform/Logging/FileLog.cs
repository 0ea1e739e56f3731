using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.Platform.Logging;

/// <summary>
/// The diagnostic log: one line per entry with its UTC time and level, appended to a file that starts afresh
/// once it passes a size (the previous one is kept as .old). Errors also go to standard error. Logging never
/// throws: a log file that cannot be opened or written (a read-only folder, a full disk) is given up, with one
/// line saying so, and every entry from then on goes to standard error instead.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const long MaxBytes = 1_000_000;

    private readonly object gate = new();
    private readonly string path;
    private readonly TextWriter? errors;
    private StreamWriter? writer;

    public FileLog(string path, TextWriter? errors = null)
    {
        this.path = path;
        this.errors = errors;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            writer = Open(path);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            GiveUpFile(e);
        }
    }

    /// <summary>Whether entries still go to the log file (false once it could not be written).</summary>
    public bool WritesFile => writer is not null;

    private TextWriter Fallback => errors ?? Console.Error;

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warn", message);

    public void Error(string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}: {exception}";
        if (Write("error", text))
        {
            ToStandardError("Fryhaven: " + (exception is null ? message : $"{message}: {exception.Message}"));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                writer?.Dispose();
            }
            catch (Exception e) when (IsFileTrouble(e))
            {
                // What could not be written has already gone to standard error.
            }

            writer = null;
        }
    }

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    private static StreamWriter Open(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    /// <summary>Writes the line to the file, or to standard error without it; true when it went to the file.</summary>
    private bool Write(string level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message}");
        lock (gate)
        {
            if (writer is not null)
            {
                try
                {
                    writer.WriteLine(line);
                    if (writer.BaseStream.Length > MaxBytes)
                    {
                        writer.Dispose();
                        writer = null;
                        File.Move(path, path + ".old", overwrite: true);
                        writer = Open(path);
                    }

                    return true;
                }
                catch (Exception e) when (IsFileTrouble(e))
                {
                    GiveUpFile(e);
                }
            }

            ToStandardError(line);
            return false;
        }
    }

    private void GiveUpFile(Exception e)
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception again) when (IsFileTrouble(again))
        {
            // The file is being given up anyway.
        }

        writer = null;
        ToStandardError($"Fryhaven: cannot write the log {path} ({e.Message}); logging to standard error instead.");
    }

    private void ToStandardError(string line)
    {
        try
        {
            Fallback.WriteLine(line);
        }
        catch (IOException)
        {
            // Standard error is gone as well; there is nowhere left to say it.
        }
    }
}
