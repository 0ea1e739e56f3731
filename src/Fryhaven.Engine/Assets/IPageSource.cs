namespace Fryhaven.Engine.Assets;

/// <summary>
/// Atlas pages that are read back or painted only when asked for, so a host uploads the pages a scene needs and
/// nothing else. A sprite's <see cref="Sprite.Page"/> is an index into these pages.
/// </summary>
public interface IPageSource
{
    int PageCount { get; }

    /// <summary>
    /// The pixels of one page, read or painted now. The caller owns the array and drops it once uploaded; the
    /// source keeps no copy. Safe to call from several threads at once.
    /// </summary>
    SpriteAtlasPage Load(int index);

    /// <summary>
    /// Makes a page quick to load later, keeping nothing in memory: a source with a disk cache paints a page it does
    /// not hold yet into it. Safe to call from several threads at once.
    /// </summary>
    void Prepare(int index) => _ = Load(index);
}
