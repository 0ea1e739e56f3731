/*
 * Gives the picture tests pixels by page coordinates: At reads one, and In walks a region row by
 * row, calling At as the caller enumerates.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>Reads premultiplied RGBA pixels out of an atlas page.</summary>
internal static class PagePixels
{
    public static (byte R, byte G, byte B, byte A) At(SpriteAtlasPage page, int x, int y)
    {
        // On a page 128 wide, (3, 2) starts at byte (2 × 128 + 3) × 4 = 1036.
        var i = ((y * page.Width) + x) * 4;
        return (page.Rgba[i], page.Rgba[i + 1], page.Rgba[i + 2], page.Rgba[i + 3]);
    }

    public static IEnumerable<(int X, int Y, byte R, byte G, byte B, byte A)> In(SpriteAtlasPage page, PixelRect region)
    {
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                var (r, g, b, a) = At(page, x, y);
                yield return (x, y, r, g, b, a);
            }
        }
    }
}
