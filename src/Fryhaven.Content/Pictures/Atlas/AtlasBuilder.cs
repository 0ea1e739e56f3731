using System.Runtime.InteropServices;
using Fryhaven.Engine.Assets;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// Paints pictures into atlas pages of premultiplied RGBA. Pictures are packed tallest first with a gap of
/// transparent padding around each, so a renderer's filtering never pulls in a neighbour's pixels. Every
/// picture paints straight into its own region of the page, in parallel; the result is the same bytes on
/// every run.
/// </summary>
public sealed class AtlasBuilder
{
    public const int DefaultPageSize = 2048;
    public const int DefaultPadding = 2;

    private const int BytesPerPixel = 4;

    public AtlasBuilder(int pageSize = DefaultPageSize, int padding = DefaultPadding)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(pageSize, 0);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }

    public int Padding { get; }

    public SpriteAtlas Build(IReadOnlyList<Picture> pictures)
    {
        var placements = Pack(pictures, out var packers);
        var pages = new SpriteAtlasPage[packers.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            // The last shelf decides how tall a page needs to be; the rest would be empty texture.
            var height = Math.Min(PageSize, packers[i].UsedHeight + 2 * Padding);
            pages[i] = new SpriteAtlasPage(i, PageSize, height, GC.AllocateArray<byte>(PageSize * height * BytesPerPixel, pinned: true));
        }

        Parallel.ForEach(placements, placed => PaintInto(pages[placed.Sprite.Page], placed.Picture, placed.Sprite.Region));
        var byName = placements.ToDictionary(placed => placed.Picture.Name, placed => placed.Sprite, StringComparer.Ordinal);
        return new SpriteAtlas(pages, pictures.Select(picture => byName[picture.Name]).ToArray());
    }

    private List<(Picture Picture, Sprite Sprite)> Pack(IReadOnlyList<Picture> pictures, out List<SkylinePacker> packers)
    {
        var order = pictures
            .OrderByDescending(picture => picture.Height)
            .ThenByDescending(picture => picture.Width)
            .ThenBy(picture => picture.Name, StringComparer.Ordinal);
        var pagePackers = new List<SkylinePacker>();
        var placements = new List<(Picture, Sprite)>(pictures.Count);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var picture in order)
        {
            if (!names.Add(picture.Name))
            {
                throw new ArgumentException($"Two pictures are named \"{picture.Name}\".", nameof(pictures));
            }

            if (picture.Width + 2 * Padding > PageSize || picture.Height + 2 * Padding > PageSize)
            {
                throw new ArgumentException(
                    $"Picture \"{picture.Name}\" ({picture.Width}x{picture.Height}) does not fit an atlas page of {PageSize}x{PageSize}.",
                    nameof(pictures));
            }

            var (page, x, y) = Place(pagePackers, picture.Width + Padding, picture.Height + Padding);
            var region = new PixelRect(x + Padding, y + Padding, picture.Width, picture.Height);
            placements.Add((picture, new Sprite(picture.Name, picture.Width, picture.Height, page, region)));
        }

        packers = pagePackers;
        return placements;
    }

    private (int Page, int X, int Y) Place(List<SkylinePacker> packers, int width, int height)
    {
        for (var page = 0; page < packers.Count; page++)
        {
            if (packers[page].TryPlace(width, height, out var x, out var y))
            {
                return (page, x, y);
            }
        }

        // The packing area leaves one padding at the right and bottom edges; each rectangle carries the other.
        var packer = new SkylinePacker(PageSize - Padding, PageSize - Padding);
        packers.Add(packer);
        packer.TryPlace(width, height, out var newX, out var newY);
        return (packers.Count - 1, newX, newY);
    }

    private static void PaintInto(SpriteAtlasPage page, Picture picture, PixelRect region)
    {
        var rowBytes = page.Width * BytesPerPixel;
        var start = Marshal.UnsafeAddrOfPinnedArrayElement(page.Rgba, (region.Y * rowBytes) + (region.X * BytesPerPixel));
        var info = new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, start, rowBytes)
            ?? throw new InvalidOperationException($"Could not open a canvas for picture \"{picture.Name}\".");
        picture.Paint(surface.Canvas);
        surface.Canvas.Flush();
    }
}
