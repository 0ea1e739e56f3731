using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Fryhaven.Engine.Assets;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// Packs pictures onto atlas pages and paints a page's pictures into premultiplied RGBA. Each sheet gets pages of
/// its own; a sheet that would spill over more than one page is packed onto wide pages instead, so a scene draws
/// from as few textures as it can. Pictures are packed tallest first with a gap of transparent padding around each,
/// so a renderer's filtering never pulls in a neighbour's pixels, and a page is only as tall as its pictures need.
/// Every picture paints straight into its own region of the page, in parallel, the largest first; the result is the
/// same bytes on every run, in whatever order the pictures are painted.
/// </summary>
public sealed class AtlasBuilder
{
    public const int DefaultPageSize = 2048;
    public const int DefaultWidePageSize = 4096;
    public const int DefaultPadding = 2;

    private const int BytesPerPixel = 4;

    /// <param name="widePageSize">The size of the pages for a sheet too big for one page; no wider than a page when null.</param>
    public AtlasBuilder(int pageSize = DefaultPageSize, int padding = DefaultPadding, int? widePageSize = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(pageSize, 0);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        ArgumentOutOfRangeException.ThrowIfLessThan(widePageSize ?? pageSize, pageSize, nameof(widePageSize));
        PageSize = pageSize;
        Padding = padding;
        WidePageSize = widePageSize ?? pageSize;
    }

    public int PageSize { get; }

    public int WidePageSize { get; }

    public int Padding { get; }

    internal AtlasLayout Pack(IReadOnlyList<PictureSheet> sheets)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var sheetNames = new HashSet<string>(StringComparer.Ordinal);
        var pages = new List<PackedPage>();
        var placed = new List<IReadOnlyList<(Picture, Sprite)>>();
        var byName = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var sheet in sheets)
        {
            if (!sheetNames.Add(sheet.Name))
            {
                throw new ArgumentException($"Two sheets are named \"{sheet.Name}\".", nameof(sheets));
            }

            foreach (var picture in sheet.Pictures)
            {
                if (!names.Add(picture.Name))
                {
                    throw new ArgumentException($"Two pictures are named \"{picture.Name}\".", nameof(sheets));
                }
            }

            var packed = PackSheet(sheet.Pictures, PageSize, pages.Count);
            if (packed is null || (packed.Count > 1 && WidePageSize > PageSize))
            {
                packed = PackSheet(sheet.Pictures, WidePageSize, pages.Count) ?? throw new ArgumentException(TooBig(sheet.Pictures), nameof(sheets));
            }

            foreach (var (width, height, onPage) in packed)
            {
                pages.Add(new PackedPage(pages.Count, sheet.Name, width, height));
                placed.Add(onPage);
                foreach (var (picture, sprite) in onPage)
                {
                    byName.Add(picture.Name, sprite);
                }
            }
        }

        var sprites = sheets.SelectMany(sheet => sheet.Pictures).Select(picture => byName[picture.Name]).ToArray();
        return new AtlasLayout(pages, sprites, placed);
    }

    /// <param name="resolution">Pixels painted per pixel of the page's regions: below 1, every picture is painted smaller, into its region scaled by the same amount.</param>
    internal SpriteAtlasPage Paint(AtlasLayout layout, int index, float resolution = PageResolution.Full)
    {
        var page = layout.Pages[index].At(resolution);
        var rgba = new byte[page.Width * page.Height * BytesPerPixel];
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var start = pin.AddrOfPinnedObject();

            // Largest first, one picture at a time to whichever thread is free: split into fixed ranges, the few
            // large pictures (which the packing puts first) would all fall to one thread and paint one after another.
            var largestFirst = layout.PlacedOn(index).OrderByDescending(placed => (long)placed.Sprite.Region.Width * placed.Sprite.Region.Height).ToArray();
            Parallel.ForEach(Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), placed => PaintInto(start, page, placed.Picture, placed.Sprite.Region, resolution));
        }
        finally
        {
            pin.Free();
        }

        return new SpriteAtlasPage(index, page.Width, page.Height, rgba, resolution);
    }

    /// <summary>The sheet's pages (their size and what each holds) at that page size, or null when a picture does not fit one.</summary>
    private List<(int Width, int Height, List<(Picture Picture, Sprite Sprite)> Placed)>? PackSheet(IReadOnlyList<Picture> pictures, int size, int firstPage)
    {
        if (pictures.Any(picture => picture.Width + (2 * Padding) > size || picture.Height + (2 * Padding) > size))
        {
            return null;
        }

        var order = pictures
            .OrderByDescending(picture => picture.Height)
            .ThenByDescending(picture => picture.Width)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal);
        var packers = new List<SkylinePacker>();
        var pages = new List<(int, List<(Picture, Sprite)>)>();
        foreach (var picture in order)
        {
            var (page, x, y) = Place(packers, size, picture.Width + Padding, picture.Height + Padding);
            if (page == pages.Count)
            {
                pages.Add((0, []));
            }

            var region = new PixelRect(x + Padding, y + Padding, picture.Width, picture.Height);
            pages[page].Item2.Add((picture, new Sprite(picture.Name, picture.Width, picture.Height, firstPage + page, region)));
        }

        // The last shelf decides how tall a page needs to be; the rest would be empty texture.
        return [.. pages.Select((page, i) => (size, Math.Min(size, packers[i].UsedHeight + (2 * Padding)), page.Item2))];
    }

    private (int Page, int X, int Y) Place(List<SkylinePacker> packers, int size, int width, int height)
    {
        for (var page = 0; page < packers.Count; page++)
        {
            if (packers[page].TryPlace(width, height, out var x, out var y))
            {
                return (page, x, y);
            }
        }

        // The packing area leaves one padding at the right and bottom edges; each rectangle carries the other.
        var packer = new SkylinePacker(size - Padding, size - Padding);
        packers.Add(packer);
        packer.TryPlace(width, height, out var newX, out var newY);
        return (packers.Count - 1, newX, newY);
    }

    private string TooBig(IReadOnlyList<Picture> pictures)
    {
        var picture = pictures.First(picture => picture.Width + (2 * Padding) > WidePageSize || picture.Height + (2 * Padding) > WidePageSize);
        return $"Picture \"{picture.Name}\" ({picture.Width}x{picture.Height}) does not fit an atlas page of {WidePageSize}x{WidePageSize}.";
    }

    /// <summary>
    /// Paints a picture into its region of the page. Scaled down, the region's edges fall inside pixels: the picture
    /// gets the whole pixels its scaled region touches (the padding keeps those clear of its neighbours') and is
    /// painted shifted and scaled into them, clipped to its own scaled rectangle.
    /// </summary>
    private static void PaintInto(nint pageStart, PackedPage page, Picture picture, PixelRect region, float resolution)
    {
        var left = (int)MathF.Floor(region.X * resolution);
        var top = (int)MathF.Floor(region.Y * resolution);
        var right = Math.Min(page.Width, PageResolution.Pixels(region.X + region.Width, resolution));
        var bottom = Math.Min(page.Height, PageResolution.Pixels(region.Y + region.Height, resolution));
        var rowBytes = page.Width * BytesPerPixel;
        var start = pageStart + (top * rowBytes) + (left * BytesPerPixel);
        var info = new SKImageInfo(right - left, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, start, rowBytes)
            ?? throw new InvalidOperationException($"Could not open a canvas for picture \"{picture.Name}\".");
        var canvas = surface.Canvas;
        if (resolution < PageResolution.Full)
        {
            canvas.Translate((region.X * resolution) - left, (region.Y * resolution) - top);
            canvas.Scale(resolution);
            canvas.ClipRect(new SKRect(0, 0, region.Width, region.Height));
        }

        picture.Paint(canvas);
        canvas.Flush();
    }
}
