/*
 * Holds the game's real pictures to common drawing rules, running each rule once per catalogue
 * name so that a failure names the picture. The name lists come from ContentLibrary.Catalog, while
 * the pixels come from the shared atlas in BuiltContent, which is built on first use. Locate joins
 * the two by finding a sprite and its page. Further tests check that catalogue and atlas agree,
 * that building is repeatable, and that lookup is exact.
 */
using Fryhaven.Content.Pictures;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures;

public sealed class GamePictureTests
{
    /// <summary>Pictures meant to fill their whole rectangle; every other picture keeps a clear edge.</summary>
    private static readonly HashSet<string> FullBleed = ["Pixel", "Table1/Background", "Table1/Counter", "Ui/LoadingBackground", "Menu/Background", "Map/Stretch1", "Map/Stretch2", "Map/Stretch3", "Map/Stretch4", "Worlds/Background"];

    /// <summary>
    /// Pictures that share one frame with others and are stacked on it (the dishes of an order bubble, the food
    /// laid on a plate), and airy effects; each covers only its own small part of the frame.
    /// </summary>
    private static readonly string[] SparsePrefixes = ["Order/", "Table1/OnPlate/", "Kitchen/Sparkle", "Table1/Smoke/Cooking", "Ui/Rays"];

    public static TheoryData<string> Names => [.. ContentLibrary.Catalog.Names];

    /// <summary>
    /// This list and SolidNames split the catalogue by the same prefixes, so a new picture falls
    /// under exactly one of the two coverage rules.
    /// </summary>
    public static TheoryData<string> SparseNames => [.. ContentLibrary.Catalog.Names.Where(name => SparsePrefixes.Any(name.StartsWith))];

    public static TheoryData<string> SolidNames => [.. ContentLibrary.Catalog.Names.Where(name => !SparsePrefixes.Any(name.StartsWith))];

    /// <summary>
    /// Exceptions are matched by full name, so a new picture must keep a clear edge until it is
    /// listed in FullBleed.
    /// </summary>
    public static TheoryData<string> FramedNames => [.. ContentLibrary.Catalog.Names.Where(name => !FullBleed.Contains(name))];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_picture_is_painted_at_its_catalogued_size_inside_a_page(string name)
    {
        var catalogued = ContentLibrary.Catalog.Find(name)!;
        var sprite = BuiltContent.Atlas.Find(name)!;
        var page = BuiltContent.Atlas.Pages[sprite.Page];

        // Catalogue, sprite and region must agree on size, so a picture is neither trimmed nor
        // scaled on its way into the page.
        Assert.Equal((catalogued.Width, catalogued.Height), (sprite.Width, sprite.Height));
        Assert.Equal((sprite.Width, sprite.Height), (sprite.Region.Width, sprite.Region.Height));
        // Both ends are allowed: a sprite as wide as its page fits only at X 0.
        Assert.InRange(sprite.Region.X, 0, page.Width - sprite.Width);
        Assert.InRange(sprite.Region.Y, 0, page.Height - sprite.Height);
    }

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Each_picture_covers_a_good_part_of_its_rectangle(string name)
    {
        var (page, sprite) = Locate(name);
        var covered = PagePixels.In(page, sprite.Region).Count(pixel => pixel.A > 128);

        // More than a quarter of the pixels must be over half opaque. A 360 × 120 picture has
        // 43200 pixels and needs at least 10801.
        Assert.True(covered > sprite.Width * sprite.Height / 4, $"{name} covers only {covered} of {sprite.Width * sprite.Height} pixels.");
    }

    [Theory]
    [MemberData(nameof(SparseNames))]
    public void Each_stacked_layer_still_shows_a_clear_shape(string name)
    {
        var (page, sprite) = Locate(name);
        var covered = PagePixels.In(page, sprite.Region).Count(pixel => pixel.A > 128);

        // A fiftieth is enough for a layer that fills a small part of a shared frame, but an empty
        // or barely visible one still fails. At 360 × 120 that means more than 864 pixels.
        Assert.True(covered > sprite.Width * sprite.Height / 50, $"{name} covers only {covered} of {sprite.Width * sprite.Height} pixels.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_picture_uses_pure_black(string name)
    {
        var (page, sprite) = Locate(name);
        // Pixels are premultiplied, so a faint shadow has low colour values whatever its colour;
        // only fully opaque pixels are judged. (15, 15, 15) counts as black, (16, 0, 0) does not.
        var black = PagePixels.In(page, sprite.Region).Where(pixel => pixel.A == 255 && Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) < 16).ToList();

        // The message is put together even when the test passes; on an empty list FirstOrDefault
        // gives a tuple of zeros, so reading X and Y does no harm.
        Assert.True(black.Count == 0, $"{name} has {black.Count} near-black pixels, the first at ({black.FirstOrDefault().X}, {black.FirstOrDefault().Y}).");
    }

    [Theory]
    [MemberData(nameof(FramedNames))]
    public void Outlines_and_shadows_are_not_cut_off_at_the_picture_edge(string name)
    {
        var (page, sprite) = Locate(name);
        var r = sprite.Region;
        // Four strips one pixel thick along the borders. The corners are in two strips, which does
        // not matter for a maximum.
        var edges = new[]
        {
            new PixelRect(r.X, r.Y, r.Width, 1),
            new PixelRect(r.X, r.Y + r.Height - 1, r.Width, 1),
            new PixelRect(r.X, r.Y, 1, r.Height),
            new PixelRect(r.X + r.Width - 1, r.Y, 1, r.Height),
        };

        // A single strong pixel is enough to fail. A soft shadow may fade out at the edge as long
        // as its alpha stays below 128.
        var strongest = edges.SelectMany(edge => PagePixels.In(page, edge)).Max(pixel => pixel.A);

        Assert.True(strongest < 128, $"{name} reaches its edge with alpha {strongest}.");
    }

    [Fact]
    public void The_pixel_is_opaque_white_everywhere_so_tinting_it_gives_the_exact_colour()
    {
        var (page, sprite) = Locate("Pixel");

        // Tinting multiplies each channel, so only full 255 in all four gives back the tint
        // unchanged.
        Assert.All(PagePixels.In(page, sprite.Region), pixel => Assert.Equal((255, 255, 255, 255), (pixel.R, pixel.G, pixel.B, pixel.A)));
    }

    [Fact]
    public void The_catalogue_and_the_atlas_name_the_same_pictures_at_the_same_sizes()
    {
        var catalogue = ContentLibrary.Catalog.Names.Select(name => ContentLibrary.Catalog.Find(name)!).Select(s => (s.Name, s.Width, s.Height));
        var atlas = BuiltContent.Atlas.Sprites.Select(s => (s.Name, s.Width, s.Height));

        // Compares in order as well, so the atlas must list its sprites in catalogue order.
        Assert.Equal(catalogue, atlas);
    }

    [Fact]
    public void Two_builds_give_identical_pages_and_regions()
    {
        // Builds afresh instead of reading BuiltContent, which would hand back the same atlas and
        // compare it with itself.
        var again = ContentLibrary.BuildAtlas();

        Assert.Equal(BuiltContent.Atlas.Sprites, again.Sprites);
        Assert.Equal(BuiltContent.Atlas.Pages.Count, again.Pages.Count);
        for (var i = 0; i < again.Pages.Count; i++)
        {
            Assert.Equal((BuiltContent.Atlas.Pages[i].Width, BuiltContent.Atlas.Pages[i].Height), (again.Pages[i].Width, again.Pages[i].Height));
            Assert.True(BuiltContent.Atlas.Pages[i].Rgba.AsSpan().SequenceEqual(again.Pages[i].Rgba), $"Page {i} differs between builds.");
        }
    }

    /// <summary>
    /// The last two rows show that lookup neither ignores case nor trims spaces.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Nothing")]
    [InlineData("panel")]
    [InlineData("Panel ")]
    public void Unknown_names_find_nothing(string name)
    {
        Assert.Null(ContentLibrary.Catalog.Find(name));
        Assert.Null(BuiltContent.Atlas.Find(name));
    }

    [Fact]
    public void The_catalogue_knows_sizes_without_an_atlas()
    {
        var sprite = ContentLibrary.Catalog.Find("ButtonGreen")!;

        // A catalogue sprite has page -1 because it has not been placed, so it must not be used to
        // index the atlas pages.
        Assert.Equal(-1, sprite.Page);
        Assert.Equal((360, 120), (sprite.Width, sprite.Height));
    }

    /// <summary>
    /// Throws with the name when the sprite is absent, which reads better in a theory's output than
    /// a null reference.
    /// </summary>
    private static (SpriteAtlasPage Page, Sprite Sprite) Locate(string name)
    {
        var sprite = BuiltContent.Atlas.Find(name) ?? throw new InvalidOperationException($"No sprite {name}.");
        return (BuiltContent.Atlas.Pages[sprite.Page], sprite);
    }
}
