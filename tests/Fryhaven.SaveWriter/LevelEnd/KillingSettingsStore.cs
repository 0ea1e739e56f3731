using System.Diagnostics;
using System.Globalization;
using Fryhaven.Engine.Services;

namespace Fryhaven.SaveWriter.LevelEnd;

/// <summary>
/// The save as the game sees it, with a kill switch for the kill tests. Once <paramref name="armed"/> says so, every
/// write is counted and printed ("write 3 set TotalGemsOfTheGame=2"): each set and delete, the commit at the end of
/// each batch, each flush and backup. The write numbered <paramref name="killAt"/> kills the process (SIGKILL) before
/// it reaches the save; 0 never does.
/// </summary>
internal sealed class KillingSettingsStore(ISettingsStore save, int killAt, Func<bool> armed) : ISettingsStore
{
    private bool counting;
    private int batchDepth;

    /// <summary>The writes counted so far.</summary>
    public int Writes { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => save.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => save.GetString(key, defaultValue);

    public bool HasKey(string key) => save.HasKey(key);

    public void SetInt(string key, int value)
    {
        Count($"set {key}={value}");
        save.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        Count($"set {key}=\"{value}\"");
        save.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        Count($"delete {key}");
        save.DeleteKey(key);
    }

    public void Flush()
    {
        Count("flush");
        save.Flush();
    }

    public void Backup()
    {
        Count("backup");
        save.Backup();
    }

    public void Batch(Action writes)
    {
        batchDepth++;
        try
        {
            save.Batch(() =>
            {
                writes();
                if (batchDepth == 1)
                {
                    Count("commit");
                }
            });
        }
        finally
        {
            batchDepth--;
        }
    }

    /// <summary>Kills the process at once, as kill -9 would: nothing is closed, flushed or committed.</summary>
    public static void KillNow(string why)
    {
        Console.WriteLine("kill " + why);
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    private void Count(string write)
    {
        counting = counting || armed();
        if (!counting)
        {
            return;
        }

        Writes++;
        Console.WriteLine($"write {Writes} {write}");
        if (Writes == killAt)
        {
            KillNow(Writes.ToString(CultureInfo.InvariantCulture));
        }
    }
}
