namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// One atlas page as packed, before any pixel is painted: its place in the atlas, its sheet, its size and how finely
/// it is painted (<see cref="PageResolution"/>; the size is in the pixels it holds at that resolution).
/// </summary>
public sealed record PackedPage(int Index, string Sheet, int Width, int Height, float Resolution = PageResolution.Full)
{
    /// <summary>This page, packed at full size, painted at a resolution; its size is then the pixels its full size takes there.</summary>
    public PackedPage At(float resolution)
    {
        if (Resolution != PageResolution.Full)
        {
            throw new InvalidOperationException($"Page {Index} is already at {Resolution}; only a full-size page is scaled.");
        }

        return resolution == Resolution ? this : new PackedPage(Index, Sheet, PageResolution.Pixels(Width, resolution), PageResolution.Pixels(Height, resolution), resolution);
    }
}
