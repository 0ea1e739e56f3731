/*
 * Times SqliteSettingsStore through one life cycle and returns label and figure pairs ready to
 * print. Run first calls Exercise on a throwaway folder, then opens a store in a second temporary
 * folder, writes integers and strings, flushes, backs up, disposes and opens it again. The steps
 * share that folder, so their order matters: the last open reads what the earlier writes left.
 * Time measures every write separately for percentiles, while Once measures a single call.
 */
using System.Diagnostics;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Bench.Save;

/// <summary>Times the save store on a fresh data folder: opening, single writes, a flush, a backup and reopening.</summary>
public static class SaveTimings
{
    /// <summary>
    /// Writes cycle through this many names per kind, so 10,000 writes set each key 50 times and
    /// are mostly overwrites.
    /// </summary>
    private const int KeysInUse = 200;

    public static IReadOnlyList<(string Measure, string Figure)> Run(int writes)
    {
        Exercise(100);
        var dir = Directory.CreateTempSubdirectory("fryhaven-bench-save").FullName;
        try
        {
            var log = new MemoryLog();
            var start = Stopwatch.GetTimestamp();
            var store = SqliteSettingsStore.Open(dir, log);
            var open = Stopwatch.GetElapsedTime(start);
            var ints = Time(writes, i => store.SetInt($"counter {i % KeysInUse}", i));
            var strings = Time(writes, i => store.SetString($"text {i % KeysInUse}", $"{{\"level\":{i},\"stars\":3,\"table\":\"Table{i % 4 + 1}\"}}"));
            var flush = Once(store.Flush);
            var backup = Once(store.Backup);
            var close = Once(store.Dispose);
            start = Stopwatch.GetTimestamp();
            // Declared inside the try, so this store is disposed before the finally block deletes
            // its folder.
            using var reopened = SqliteSettingsStore.Open(dir, log);
            var reopen = Stopwatch.GetElapsedTime(start);
            return
            [
                ("open, new save", Milliseconds(open)),
                ($"SetInt x{writes} ({KeysInUse} keys)", Percentiles(ints)),
                ($"SetString x{writes} (~45 chars)", Percentiles(strings)),
                ("Flush (checkpoint)", Milliseconds(flush)),
                ($"Backup ({2 * KeysInUse} keys)", Milliseconds(backup)),
                ("Dispose", Milliseconds(close)),
                ($"open, {2 * KeysInUse} keys", Milliseconds(reopen)),
            ];
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // Runs every path once beforehand so the figures leave out the JIT.
    private static void Exercise(int writes)
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-bench-save").FullName;
        // The block form closes the store before the folder is deleted below.
        using (var store = SqliteSettingsStore.Open(dir, new MemoryLog()))
        {
            Time(writes, i => store.SetInt("warm", i));
            Time(writes, i => store.SetString("warm text", $"{i}"));
            store.Flush();
            store.Backup();
        }

        Directory.Delete(dir, recursive: true);
    }

    private static double[] Time(int count, Action<int> write)
    {
        var micros = new double[count];
        for (var i = 0; i < count; i++)
        {
            // The interval covers the whole delegate, including building the key and value
            // strings.
            var start = Stopwatch.GetTimestamp();
            write(i);
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        return micros;
    }

    private static TimeSpan Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start);
    }

    private static string Percentiles(double[] micros)
    {
        // Sorts the caller's array in place; At and the maximum, read from the last element, both
        // rely on that order.
        Array.Sort(micros);
        return FormattableString.Invariant($"p50 {At(micros, 0.50):0.0} µs, p99 {At(micros, 0.99):0.0} µs, max {micros[^1]:0} µs");
    }

    /// <summary>
    /// Nearest rank on an ascending array that holds at least one value: for 5 samples and 0.50,
    /// ceil(2.5) - 1 gives index 2, the middle one.
    /// </summary>
    private static double At(double[] sorted, double fraction) => sorted[(int)Math.Ceiling(fraction * sorted.Length) - 1];

    private static string Milliseconds(TimeSpan time) => FormattableString.Invariant($"{time.TotalMilliseconds:0.00} ms");
}
