using System.Collections.Concurrent;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Pages read on workers before anything asks for them: the first scene's, while the window is still opening. A page
/// read ahead is handed over once, to the first to ask, and then forgotten, so its pixels leave with its upload.
/// </summary>
internal sealed class PagesReadAhead(IPageSource source) : IPageSource
{
    private readonly ConcurrentDictionary<int, Task<SpriteAtlasPage>> ahead = new();

    public int PageCount => source.PageCount;

    /// <summary>Starts reading a page, unless it is out of range or already being read.</summary>
    public void Start(int index)
    {
        if (index >= 0 && index < source.PageCount && !ahead.ContainsKey(index))
        {
            ahead.TryAdd(index, Task.Run(() => source.Load(index)));
        }
    }

    public void Prepare(int index) => source.Prepare(index);

    public SpriteAtlasPage Load(int index) =>
        ahead.TryRemove(index, out var read) ? read.GetAwaiter().GetResult() : source.Load(index);
}
