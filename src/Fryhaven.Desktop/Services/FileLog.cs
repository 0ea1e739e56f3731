using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Services;

/// <summary>
/// The log file (fryhaven.log in the data folder): one line per entry with the time and level first. Errors also
/// go to standard error. The file starts afresh when it has grown past a megabyte.
/// </summary>
internal sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "fryhaven.log";

    private const long MaxBytes = 1 << 20;

    private readonly StreamWriter? file;
    private readonly TextWriter errors;
    private readonly Lock gate = new();

    public FileLog(string folder, TextWriter? errors = null)
    {
        this.errors = errors ?? Console.Error;
        Path = System.IO.Path.Combine(folder, FileName);
        try
        {
            var append = !File.Exists(Path) || new FileInfo(Path).Length < MaxBytes;
            file = new StreamWriter(Path, append) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            this.errors.WriteLine($"Fryhaven: cannot write the log file {Path}: {e.Message}");
        }
    }

    public string Path { get; }

    public void Info(string message) => Write("info", message);

    public void Warn(string message) => Write("warn", message);

    public void Error(string message, Exception? exception = null)
    {
        var text = exception is null ? message : $"{message}: {exception}";
        Write("error", text);
        lock (gate)
        {
            errors.WriteLine("Fryhaven: " + (exception is null ? message : $"{message}: {exception.GetType().Name}: {exception.Message}"));
        }
    }

    public void Dispose() => file?.Dispose();

    private void Write(string level, string message)
    {
        lock (gate)
        {
            file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message}"));
        }
    }
}
