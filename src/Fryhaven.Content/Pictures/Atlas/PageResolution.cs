namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// How finely the pages are painted: a page for a window that shows the 1920x1080 design canvas smaller holds only
/// the pixels that window can show, in a few fixed steps so that the cache keeps few versions of a page. Full size is
/// the most: a bigger screen scales the full-size pictures up.
/// </summary>
public static class PageResolution
{
    /// <summary>The steps, finest last; every window is painted at the first one that is at least its own scale.</summary>
    public static readonly IReadOnlyList<float> Steps = [0.5f, 2f / 3f, 5f / 6f, 1f];

    public const float Full = 1f;

    /// <summary>The step for a canvas drawn at this many screen pixels per design pixel.</summary>
    public static float For(float pixelsPerDesignPixel)
    {
        foreach (var step in Steps)
        {
            if (pixelsPerDesignPixel <= step + 0.001f)
            {
                return step;
            }
        }

        return Full;
    }

    /// <summary>How many pixels a length of the page's regions takes at this resolution.</summary>
    public static int Pixels(int length, float resolution) => resolution >= Full ? length : (int)MathF.Ceiling(length * resolution);

    /// <summary>The resolution as a whole percentage, for file names.</summary>
    public static int Percent(float resolution) => (int)MathF.Round(resolution * 100);
}
