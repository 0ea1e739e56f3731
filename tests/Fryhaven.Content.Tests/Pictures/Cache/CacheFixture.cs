using Fryhaven.Content.Pictures;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;
using SkiaSharp;

namespace Fryhaven.Content.Tests.Pictures.Cache;

/// <summary>
/// A small atlas of solid pictures on two sheets, over four pages of a few hundred kilobytes, so cache tests paint in
/// moments; and the pages it paints with no cache, to compare what comes back from disk with.
/// </summary>
internal static class CacheFixture
{
    public static AtlasBuilder Builder { get; } = new(128, 2, 256);

    public static IReadOnlyList<PictureSheet> Sheets { get; } =
    [
        new("first", [.. Enumerable.Range(0, 24).Select(i => Solid($"First{i}", 40 + (i * 7 % 60), 40 + (i * 11 % 60), i))]),
        new("second", [.. Enumerable.Range(0, 5).Select(i => Solid($"Second{i}", 40 + (i * 13 % 50), 60, 20 + i))]),
    ];

    public static PaintedAtlas Open(string? folder, ILog? log = null, IReadOnlyList<PictureSheet>? sheets = null, AtlasBuilder? builder = null) =>
        new(sheets ?? Sheets, builder ?? Builder, folder, log);

    /// <summary>The pages as painted with no cache in between.</summary>
    public static SpriteAtlas Painted(IReadOnlyList<PictureSheet>? sheets = null, AtlasBuilder? builder = null) =>
        Open(null, sheets: sheets, builder: builder).LoadAll();

    public static SpriteAtlasPage[] LoadEach(PaintedAtlas atlas) => [.. Enumerable.Range(0, atlas.PageCount).Select(atlas.Load)];

    public static void AssertSamePages(SpriteAtlas expected, IReadOnlyList<SpriteAtlasPage> actual)
    {
        Assert.Equal(expected.Pages.Count, actual.Count);
        for (var i = 0; i < actual.Count; i++)
        {
            Assert.Equal((i, expected.Pages[i].Width, expected.Pages[i].Height), (actual[i].Index, actual[i].Width, actual[i].Height));
            Assert.True(expected.Pages[i].Rgba.AsSpan().SequenceEqual(actual[i].Rgba), $"Page {i} differs from the painted one.");
        }
    }

    public static string[] PageFiles(string folder) => [.. Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];

    private static SolidPicture Solid(string name, int width, int height, int seed) =>
        new(name, width, height, new SKColor((byte)(30 + (seed * 37 % 220)), (byte)(30 + (seed * 91 % 220)), (byte)(30 + (seed * 53 % 220))));
}
