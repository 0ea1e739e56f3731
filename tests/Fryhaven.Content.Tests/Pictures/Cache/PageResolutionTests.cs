/*
 * Tests atlases whose Resolution is set below full size. PageResolution.For picks a step for a
 * window scale, and the atlas then paints its pages at that step. The pixel test works out each
 * sprite's scaled area with Touched, compares its inside with the colour on the full-size page,
 * and looks for paint anywhere else. The cache test stores full and smaller pages in one folder
 * and reads both back.
 */
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Content.Tests.Sound.Cache;
using Fryhaven.Engine.Assets;
using F = Fryhaven.Content.Tests.Pictures.Cache.CacheFixture;

namespace Fryhaven.Content.Tests.Pictures.Cache;

/// <summary>
/// Pages painted for a window that shows the design canvas smaller: fewer pixels, every picture in its own region
/// scaled by the same amount, nothing spilling into the padding between pictures, and kept in the cache apart from
/// the full-size pages.
/// </summary>
public sealed class PageResolutionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The steps are 0.5, 2/3, 5/6 and 1, and a scale between two of them goes up: 0.7 is just over
    /// 2/3, so it gives 5/6. Scales under 0.5 stay at 0.5 and scales over 1 stay at 1.
    /// </summary>
    public static TheoryData<float, float> WindowScales => new()
    {
        { 0.3f, 0.5f },
        { 0.5f, 0.5f },
        { 720f / 1080f, 2f / 3f },
        { 0.7f, 5f / 6f },
        { 0.9f, 1f },
        { 1f, 1f },
        { 2f, 1f },
    };

    [Theory]
    [MemberData(nameof(WindowScales))]
    public void A_window_is_painted_at_the_first_step_at_least_as_fine_as_it_shows(float pixelsPerDesignPixel, float expected) =>
        Assert.Equal(expected, PageResolution.For(pixelsPerDesignPixel));

    public static TheoryData<float> Resolutions => [0.5f, 2f / 3f, 5f / 6f];

    [Theory]
    [MemberData(nameof(Resolutions))]
    public void Each_picture_fills_its_scaled_region_and_nothing_lands_between_them(float resolution)
    {
        var atlas = F.Open(null);
        atlas.Resolution = resolution;
        var full = F.Painted();

        for (var i = 0; i < atlas.PageCount; i++)
        {
            var page = atlas.Load(i);
            Assert.Equal((PageResolution.Pixels(full.Pages[i].Width, resolution), PageResolution.Pixels(full.Pages[i].Height, resolution), resolution), (page.Width, page.Height, page.Resolution));
            // Marks each pixel that some sprite may touch; what is still unmarked after the loop
            // is padding and must be transparent.
            var covered = new bool[page.Width * page.Height];
            foreach (var sprite in atlas.Sprites.Where(sprite => sprite.Page == i))
            {
                var (left, top, right, bottom) = Touched(sprite.Region, resolution, page);
                for (var y = top; y < bottom; y++)
                {
                    for (var x = left; x < right; x++)
                    {
                        covered[(y * page.Width) + x] = true;
                    }
                }

                // The fixture's pictures are one solid colour, so the middle pixel of the
                // full-size region stands for the whole picture.
                var colour = Pixel(full.Pages[i], sprite.Region.X + (sprite.Region.Width / 2), sprite.Region.Y + (sprite.Region.Height / 2));
                // Leaves out a border of one pixel, because a scaled edge can fall inside a pixel
                // and blend with the padding. An edge at 45, for example, lands at 22.5 when the
                // resolution is 0.5.
                for (var y = top + 1; y < bottom - 1; y++)
                {
                    for (var x = left + 1; x < right - 1; x++)
                    {
                        Assert.True(Pixel(page, x, y) == colour, $"{sprite.Name} at {resolution}: pixel {x},{y} is {Pixel(page, x, y):X8}, not its colour {colour:X8}.");
                    }
                }
            }

            var strays = Enumerable.Range(0, covered.Length).Count(p => !covered[p] && page.Rgba[(p * 4) + 3] != 0);
            Assert.True(strays == 0, $"Page {i} at {resolution} has {strays} painted pixels outside every picture's region.");
        }
    }

    [Fact]
    public void A_smaller_page_is_kept_in_a_file_of_its_own_and_read_back_exactly()
    {
        var full = F.Open(_folder.Path);
        _ = F.LoadEach(full);
        var small = F.Open(_folder.Path);
        small.Resolution = 2f / 3f;
        var painted = F.LoadEach(small);

        var again = F.Open(_folder.Path);
        again.Resolution = 2f / 3f;
        var read = F.LoadEach(again);
        var fullAgain = F.Open(_folder.Path);
        var fullRead = F.LoadEach(fullAgain);

        // The smaller atlas paints its four pages although full-size files are present, and the
        // last atlas paints none, so neither size was taken for the other or overwrote it.
        Assert.Equal((4, 4, 0, 0), (full.PagesPainted, small.PagesPainted, again.PagesPainted, fullAgain.PagesPainted));
        Assert.Contains("00-first@67.page", F.PageFiles(_folder.Path));
        Assert.Contains("00-first.page", F.PageFiles(_folder.Path));
        Assert.All(painted.Zip(read), pair => Assert.True(pair.First.Rgba.AsSpan().SequenceEqual(pair.Second.Rgba)));
        Assert.All(read, page => Assert.Equal(2f / 3f, page.Resolution));
        F.AssertSamePages(F.Painted(), fullRead);
    }

    /// <summary>
    /// PageResolution.For would turn 0.7 into 5/6, but the property does no such rounding and
    /// throws for a value between steps.
    /// </summary>
    [Fact]
    public void Only_the_steps_are_resolutions() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => F.Open(null).Resolution = 0.7f);

    /// <summary>
    /// The left and top edges are rounded down so that a partly covered pixel counts as touched,
    /// and the right and bottom ones are kept within the page so that the loops cannot index past
    /// it.
    /// </summary>
    private static (int Left, int Top, int Right, int Bottom) Touched(PixelRect region, float resolution, SpriteAtlasPage page) =>
        ((int)MathF.Floor(region.X * resolution), (int)MathF.Floor(region.Y * resolution),
            Math.Min(page.Width, PageResolution.Pixels(region.X + region.Width, resolution)), Math.Min(page.Height, PageResolution.Pixels(region.Y + region.Height, resolution)));

    /// <summary>
    /// Packs the four channel bytes into one number so that a single comparison covers colour and
    /// alpha. On a little-endian machine the hex in a failure message therefore reads alpha, blue,
    /// green, red.
    /// </summary>
    private static uint Pixel(SpriteAtlasPage page, int x, int y) => BitConverter.ToUInt32(page.Rgba, ((y * page.Width) + x) * 4);
}
