namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// Pages painted and handed out whose cache files are still being written on a worker: a load of such a page waits
/// for its file rather than paint it again, and the program waits for all of them before it ends, so the next start
/// finds every page it painted.
/// </summary>
internal sealed class PendingWrites
{
    private readonly Dictionary<int, int> writing = [];

    /// <summary>Runs the write on a worker, counted as pending for the page until it is done.</summary>
    public void Start(int page, Action write)
    {
        lock (writing)
        {
            writing[page] = writing.GetValueOrDefault(page) + 1;
        }

        Task.Run(() =>
        {
            try
            {
                write();
            }
            finally
            {
                Finish(page);
            }
        });
    }

    /// <summary>Waits until no write of this page is under way.</summary>
    public void WaitFor(int page)
    {
        lock (writing)
        {
            while (writing.ContainsKey(page))
            {
                Monitor.Wait(writing);
            }
        }
    }

    /// <summary>Waits until no write is under way at all.</summary>
    public void WaitForAll()
    {
        lock (writing)
        {
            while (writing.Count > 0)
            {
                Monitor.Wait(writing);
            }
        }
    }

    private void Finish(int page)
    {
        lock (writing)
        {
            if (--writing[page] == 0)
            {
                writing.Remove(page);
            }

            Monitor.PulseAll(writing);
        }
    }
}
