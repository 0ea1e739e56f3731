/*
 * Checks how pictures are packed into atlas pages and painted, using pictures of one flat colour
 * so that a pixel can be compared with the picture it should belong to. Tests that need only one
 * sheet go through Paint, which packs and loads in one call; the sheet tests build a PaintedAtlas
 * themselves, and one of them compares its page list with the painted pages. AssertClearOf holds
 * the spacing rule for the tests that look at regions.
 */
using Fryhaven.Content.Pictures;
using Fryhaven.Content.Pictures.Atlas;
using Fryhaven.Engine.Assets;
using SkiaSharp;

namespace Fryhaven.Content.Tests.Pictures;

public sealed class AtlasBuilderTests
{
    [Theory]
    [InlineData(2048, 2, 40, 1, 300)]
    [InlineData(256, 2, 60, 2, 120)]
    [InlineData(128, 3, 80, 3, 60)]
    [InlineData(64, 0, 50, 4, 64)]
    [InlineData(300, 5, 30, 5, 290)]
    public void Every_picture_lands_whole_in_its_own_region_and_nothing_spills_into_the_padding(int pageSize, int padding, int count, int seed, int largest)
    {
        var pictures = SolidPictures(count, seed, largest);

        var atlas = Paint(new AtlasBuilder(pageSize, padding), pictures);

        // The comparison is in order, so the sprites must come out in the order the pictures went
        // in, with none missing or added.
        Assert.Equal(pictures.Select(p => p.Name), atlas.Sprites.Select(s => s.Name));
        foreach (var page in atlas.Pages)
        {
            var onPage = atlas.Sprites.Where(s => s.Page == page.Index).ToList();
            // One slot per pixel of the page, null until a sprite claims it: a second claim means
            // an overlap, and slots still null at the end are padding or unused space.
            var owner = new string?[page.Width * page.Height];
            foreach (var sprite in onPage)
            {
                var picture = pictures.Single(p => p.Name == sprite.Name);
                // Width is compared with width and height with height, so a picture turned on its
                // side to fit would fail unless it is square.
                Assert.Equal((picture.Width, picture.Height), (sprite.Region.Width, sprite.Region.Height));
                AssertClearOf(sprite.Region, padding, page, onPage);
                foreach (var pixel in PagePixels.In(page, sprite.Region))
                {
                    Assert.Null(owner[(pixel.Y * page.Width) + pixel.X]);
                    owner[(pixel.Y * page.Width) + pixel.X] = sprite.Name;
                    Assert.Equal((picture.Colour.Red, picture.Colour.Green, picture.Colour.Blue, (byte)255), (pixel.R, pixel.G, pixel.B, pixel.A));
                }
            }

            for (var i = 0; i < owner.Length; i++)
            {
                if (owner[i] is null)
                {
                    // Four bytes per pixel with alpha last, so this asks that unclaimed pixels be
                    // fully transparent; their colour bytes are not looked at.
                    Assert.Equal(0, page.Rgba[(i * 4) + 3]);
                }
            }
        }
    }

    [Fact]
    public void Pictures_that_do_not_fit_one_page_go_on_further_pages()
    {
        // With padding 2, two 60 px tiles fit across a 128 page (2 + 62 + 62 = 126) and a third
        // does not, so a page holds four and nine tiles need at least three pages.
        var pictures = Enumerable.Range(0, 9).Select(i => new SolidPicture($"Tile{i}", 60, 60, SKColors.Red)).ToList();

        var atlas = Paint(new AtlasBuilder(128, 2), pictures);

        Assert.True(atlas.Pages.Count >= 3);
        Assert.Equal(Enumerable.Range(0, atlas.Pages.Count), atlas.Pages.Select(page => page.Index));
        Assert.All(atlas.Sprites, sprite => Assert.InRange(sprite.Page, 0, atlas.Pages.Count - 1));
    }

    /// <summary>
    /// Padding on both edges leaves 128 - 2 * 2 = 124 px, so 125 is one pixel too many; the first
    /// two cases break the limit on one side only.
    /// </summary>
    [Theory]
    [InlineData(125, 10)]
    [InlineData(10, 125)]
    [InlineData(200, 200)]
    public void A_picture_too_big_for_a_page_is_refused_by_name(int width, int height)
    {
        var pictures = new Picture[] { new SolidPicture("Huge", width, height, SKColors.Blue) };

        var error = Assert.Throws<ArgumentException>(() => Paint(new AtlasBuilder(128, 2), pictures));

        Assert.Contains("Huge", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_pictures_with_one_name_are_refused()
    {
        var pictures = new Picture[] { new SolidPicture("Twin", 10, 10, SKColors.Blue), new SolidPicture("Twin", 20, 20, SKColors.Red) };

        Assert.Throws<ArgumentException>(() => Paint(new AtlasBuilder(), pictures));
        // The catalogue must refuse the pair by itself, with no packing or painting involved.
        Assert.Throws<ArgumentException>(() => new SpriteCatalog(pictures));
    }

    [Theory]
    [MemberData(nameof(SheetCases))]
    public void Each_sheet_gets_pages_of_its_own_and_wide_ones_only_when_one_page_would_not_hold_it(int[][] sheetPictureSizes, int[][] expectedWidths)
    {
        // Red varies by sheet and green by picture, so a picture painted in another's place shows
        // up as a wrong colour.
        var sheets = sheetPictureSizes
            .Select((sizes, s) => new PictureSheet($"sheet{s}", [.. sizes.Select((size, i) => new SolidPicture($"S{s}P{i}", size, size, new SKColor((byte)(40 + (s * 60)), (byte)(200 - (i * 7 % 150)), 90)))]))
            .ToList();

        var atlas = new PaintedAtlas(sheets, new AtlasBuilder(128, 2, 256));
        var painted = atlas.LoadAll();

        // Widths are grouped by sheet in page order, so this pins both the number of pages a sheet
        // gets and whether each is normal (128) or wide (256).
        Assert.Equal(expectedWidths, sheets.Select(sheet => atlas.Pages.Where(p => p.Sheet == sheet.Name).Select(p => p.Width).ToArray()));
        // Sprites refer to pages by index, and the lookups below use that index as a position in
        // the list, so the two must agree.
        Assert.Equal(Enumerable.Range(0, atlas.PageCount), atlas.Pages.Select(p => p.Index));
        foreach (var sheet in sheets)
        {
            Assert.All(sheet.Pictures, picture => Assert.Equal(sheet.Name, atlas.Pages[atlas.Find(picture.Name)!.Page].Sheet));
        }

        foreach (var page in painted.Pages)
        {
            var packed = atlas.Pages[page.Index];
            Assert.Equal((packed.Width, packed.Height), (page.Width, page.Height));
            Assert.InRange(page.Height, 1, page.Width);
            var onPage = painted.Sprites.Where(s => s.Page == page.Index).ToList();
            // AssertClearOf already demands 2 px below the lowest picture; this allows at most 4,
            // so a page with two rows of 60 px tiles ending at 124 may be 126 to 128 px high.
            Assert.True(onPage.Max(s => s.Region.Y + s.Region.Height) + (2 * 2) >= page.Height, $"Page {page.Index} is taller than its pictures need.");
            foreach (var sprite in onPage)
            {
                AssertClearOf(sprite.Region, 2, page, onPage);
                var picture = (SolidPicture)sheets.SelectMany(sheet => sheet.Pictures).Single(p => p.Name == sprite.Name);
                Assert.All(PagePixels.In(page, sprite.Region), pixel => Assert.Equal((picture.Colour.Red, picture.Colour.Green, picture.Colour.Blue), (pixel.R, pixel.G, pixel.B)));
            }
        }
    }

    /// <summary>
    /// Each row gives the sides of the square pictures, sheet by sheet, then the page widths
    /// expected for each sheet. With padding 2 a 256 page takes four 60 px squares across (2 + 4 *
    /// 62 = 250), but only two of 120 px (2 + 2 * 122 = 246), so four to a page and three pages for
    /// ten.
    /// </summary>
    public static TheoryData<int[][], int[][]> SheetCases => new()
    {
        // Two small sheets that would fit one page together still get a page each.
        { [[40, 40], [40]], [[128], [128]] },

        // Nine 60 px squares need three 128 pages, but fit one wide page; the small sheet keeps its normal page.
        { [[60, 60, 60, 60, 60, 60, 60, 60, 60], [30]], [[256], [128]] },

        // A picture wider than a normal page goes on a wide page.
        { [[200], [100]], [[256], [128]] },

        // A sheet too big for one wide page spills over several wide ones.
        { [[120, 120, 120, 120, 120, 120, 120, 120, 120, 120]], [[256, 256, 256]] },
    };

    [Fact]
    public void Two_sheets_with_one_name_are_refused()
    {
        // The picture names differ, so only the shared sheet name can be the cause; the
        // constructor has to throw, before any page is loaded.
        PictureSheet[] sheets = [new("twin", [new SolidPicture("A", 10, 10, SKColors.Blue)]), new("twin", [new SolidPicture("B", 10, 10, SKColors.Red)])];

        Assert.Throws<ArgumentException>(() => new PaintedAtlas(sheets, new AtlasBuilder()));
    }

    private static SpriteAtlas Paint(AtlasBuilder builder, IReadOnlyList<Picture> pictures) =>
        new PaintedAtlas([new PictureSheet("test", pictures)], builder).LoadAll();

    private static void AssertClearOf(PixelRect region, int padding, SpriteAtlasPage page, List<Sprite> onPage)
    {
        Assert.True(region.X >= padding && region.Y >= padding, $"{region} is closer than {padding} px to the page's top or left.");
        Assert.True(region.X + region.Width + padding <= page.Width && region.Y + region.Height + padding <= page.Height, $"{region} is closer than {padding} px to the page's bottom or right.");
        foreach (var other in onPage.Select(s => s.Region).Where(r => r != region))
        {
            // A full padding's gap on any one of the four sides is enough. With padding 2, a
            // region at X 2 that is 40 wide lets its right-hand neighbour start at 44, but not at
            // 43.
            var apart = region.X + region.Width + padding <= other.X
                || other.X + other.Width + padding <= region.X
                || region.Y + region.Height + padding <= other.Y
                || other.Y + other.Height + padding <= region.Y;
            Assert.True(apart, $"{region} and {other} are closer than {padding} px.");
        }
    }

    private static List<SolidPicture> SolidPictures(int count, int seed, int largest)
    {
        // The seed makes the sizes the same on each run of a case. The upper bound of Next is
        // exclusive and about one side in four is doubled, so with largest 60 a side is at most 29
        // * 2 = 58.
        var random = new Random(seed);
        // ToList draws the sizes once; left lazy, each pass over the sequence would draw new ones
        // and the expected sizes would no longer match the painted ones. Red steps by 37 modulo
        // 230, which repeats only after 230 pictures, so the colours within a case are distinct.
        return Enumerable.Range(0, count)
            .Select(i => new SolidPicture(
                $"Solid{i}",
                random.Next(1, largest / 2) * (random.Next(4) == 0 ? 2 : 1),
                random.Next(1, largest / 2) * (random.Next(4) == 0 ? 2 : 1),
                new SKColor((byte)(20 + (i * 37 % 230)), (byte)(20 + (i * 91 % 230)), (byte)(20 + (i * 53 % 230)))))
            .ToList();
    }
}
