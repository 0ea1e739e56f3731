/*
 * Measures the level map's pictures in numbers that stand for what a player would notice: holes,
 * seams, a restless path and unreadable stones. Each test finds its sprite through Locate and
 * reads pixels at offsets from the region's corner. Step compares two rows and Detail rates how
 * busy a range of columns is; both rest on Difference. The limits are mostly relative to the same
 * picture, so a repaint can change colours without touching the tests, but moving the path or
 * resizing a picture means new offsets here.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>
/// The level map's pictures as the map uses them: stretches stacked end to end with stones along their middle,
/// and numbers written on the stones.
/// </summary>
public sealed class MapPictureTests
{
    public static TheoryData<string> Stretches => ["Map/Stretch1", "Map/Stretch2", "Map/Stretch3", "Map/Stretch4"];

    /// <summary>
    /// The order matters: the colour test reads locked, next and done by index.
    /// </summary>
    private static readonly string[] StoneNames = ["Map/StoneLocked", "Map/StoneNext", "Map/StoneDone"];

    public static TheoryData<string> Stones => [.. StoneNames];

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_stretch_is_opaque_everywhere_so_nothing_shows_through_the_map(string name)
    {
        var (page, sprite) = Locate(name);
        var holes = PagePixels.In(page, sprite.Region).Count(pixel => pixel.A < 255);

        Assert.True(holes == 0, $"{name} has {holes} pixels that are not opaque.");
    }

    [Theory]
    [MemberData(nameof(Stretches))]
    public void A_stretch_s_top_row_carries_on_from_its_bottom_row_so_stacked_tiles_show_no_seam(string name)
    {
        var (page, sprite) = Locate(name);
        var r = sprite.Region;
        var bottom = r.Y + r.Height - 1;

        // Band by band across the width, so a thing cut off at one edge is not averaged away by plain ground.
        const int band = 120;
        // Math.Min narrows the last band when the width is not a multiple of 120, so no pixel
        // outside the region is read.
        for (var left = r.X; left < r.X + r.Width; left += band)
        {
            var strip = new PixelRect(left, r.Y, Math.Min(band, r.X + r.Width - left), r.Height);
            // With copies stacked, the bottom row of one lies directly above the top row of the
            // next, so this is the step the seam would show.
            var acrossSeam = Step(page, strip, bottom, r.Y);
            // The steps just inside both edges show how much neighbouring rows of this band differ
            // anyway.
            var beside = Math.Max(Step(page, strip, bottom - 1, bottom), Step(page, strip, r.Y, r.Y + 1));

            // The fixed 1.5 leaves room on flat ground, where the rows beside may not differ at
            // all. With 2.0 beside, the seam may step by up to 5.5.
            Assert.True(acrossSeam <= (beside * 2) + 1.5, $"{name} jumps by {acrossSeam:F2} from its bottom row to its top row at x {left - r.X}, against {beside:F2} between the rows beside.");
        }
    }

    [Theory]
    [MemberData(nameof(Stretches))]
    public void The_middle_third_where_the_path_runs_is_much_calmer_than_the_sides(string name)
    {
        var (page, sprite) = Locate(name);
        var r = sprite.Region;

        var middle = Detail(page, r, 700, 1220);
        // Ends at 1919 because Detail also reads the pixel to the right: the last column sampled
        // is 1918 and its neighbour is 1919.
        var sides = (Detail(page, r, 0, 560) + Detail(page, r, 1360, 1919)) / 2;

        Assert.True(middle < sides * 0.4, $"{name} has detail {middle:F2} in its middle against {sides:F2} at its sides.");
    }

    [Theory]
    [MemberData(nameof(Stones))]
    public void A_stone_keeps_the_middle_of_its_face_plain_for_the_level_number(string name)
    {
        var (page, sprite) = Locate(name);
        var r = sprite.Region;
        // A 60 × 32 box around (75, 46), the point whose colour the next test samples.
        var face = new PixelRect(r.X + 45, r.Y + 30, 60, 32);
        var lumas = PagePixels.In(page, face).Select(p => Luma(p.R, p.G, p.B)).ToList();
        var mean = lumas.Average();
        // Standard deviation of the brightness: 0 for a flat face, and higher the more marks or
        // shading lie under the number.
        var spread = Math.Sqrt(lumas.Average(l => (l - mean) * (l - mean)));

        Assert.All(PagePixels.In(page, face), pixel => Assert.Equal(255, pixel.A));
        Assert.True(spread < 14, $"{name} varies by {spread:F1} across the middle of its face.");
    }

    [Fact]
    public void The_three_stones_tell_their_states_apart_by_colour()
    {
        var colours = StoneNames.Select(name =>
        {
            var (page, sprite) = Locate(name);
            var centre = PagePixels.At(page, sprite.Region.X + 75, sprite.Region.Y + 46);
            return (centre.R, centre.G, centre.B);
        }).ToList();

        var locked = colours[0];
        var next = colours[1];
        var done = colours[2];
        // Grey is judged by red and blue lying close together; green is not looked at.
        Assert.True(Math.Abs(locked.R - locked.B) < 30, $"The locked stone should be grey, not {locked}.");
        Assert.True(next.R > next.G && next.G > next.B + 60, $"The next stone should be gold, not {next}.");
        Assert.True(done.G > done.R + 30 && done.G > done.B + 30, $"The won stone should be green, not {done}.");
    }

    /// <summary>
    /// Averages the colour difference between two rows over the columns of the rectangle; its
    /// height is not used.
    /// </summary>
    private static double Step(SpriteAtlasPage page, PixelRect r, int fromRow, int toRow)
    {
        var total = 0.0;
        for (var x = r.X; x < r.X + r.Width; x++)
        {
            total += Difference(PagePixels.At(page, x, fromRow), PagePixels.At(page, x, toRow));
        }

        return total / r.Width;
    }

    /// <summary>
    /// Average difference between a pixel and its right and lower neighbours, so flat areas give 0
    /// and fine patterns a high value. Takes every second pixel each way to save time, and stops
    /// before the last row because the row below is read too. The column bounds count from the
    /// region's left edge, the right one exclusive.
    /// </summary>
    private static double Detail(SpriteAtlasPage page, PixelRect r, int left, int right)
    {
        var total = 0.0;
        var count = 0;
        for (var y = r.Y; y < r.Y + r.Height - 1; y += 2)
        {
            for (var x = r.X + left; x < r.X + right; x += 2)
            {
                var here = PagePixels.At(page, x, y);
                total += Difference(here, PagePixels.At(page, x + 1, y)) + Difference(here, PagePixels.At(page, x, y + 1));
                count++;
            }
        }

        return total / count;
    }

    /// <summary>
    /// Mean difference over red, green and blue, without alpha: (10, 20, 30) against (13, 20, 24)
    /// gives (3 + 0 + 6) / 3 = 3. Bytes are subtracted as int, so a negative result does not wrap.
    /// </summary>
    private static double Difference((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) / 3.0;

    /// <summary>
    /// The weights add up to 1, so a grey keeps its own value and brightness stays within 0 to 255.
    /// </summary>
    private static double Luma(byte r, byte g, byte b) => (0.299 * r) + (0.587 * g) + (0.114 * b);

    private static (SpriteAtlasPage Page, Sprite Sprite) Locate(string name)
    {
        var sprite = BuiltContent.Atlas.Find(name) ?? throw new InvalidOperationException($"No sprite {name}.");
        return (BuiltContent.Atlas.Pages[sprite.Page], sprite);
    }
}
