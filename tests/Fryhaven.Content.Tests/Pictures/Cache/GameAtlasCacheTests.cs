/*
 * Runs the game's own atlas against its picture cache, with BuiltContent's atlas as the expected
 * result. One test starts two loader processes on a single empty folder and compares the page
 * lines they print with lines that LineOf makes from the expected pages. The others check the
 * counts BuiltContent keeps from its cold and warm starts, and what an atlas knows before it has
 * painted.
 */
using System.IO.Hashing;
using Fryhaven.Content.Tests.Sound.Cache;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures.Cache;

public sealed class GameAtlasCacheTests
{
    [Fact]
    public async Task Two_games_starting_at_once_on_an_empty_cache_both_get_exact_pages_and_leave_it_whole()
    {
        using var folder = new TempFolder();
        var expected = BuiltContent.Atlas.Pages.Select(LineOf).ToList();

        var one = PageLoaderProcess.Start(folder.Path);
        var other = PageLoaderProcess.Start(folder.Path);
        var ended = await Task.WhenAll(PageLoaderProcess.Finish(one), PageLoaderProcess.Finish(other));

        Assert.All(ended, run =>
        {
            // The final printed line holds the paint count, which depends on how the race went, so
            // only its opening is checked; the lines before it must match exactly.
            Assert.Equal(0, run.ExitCode);
            Assert.Equal(expected, run.Lines[..^1]);
            Assert.StartsWith("painted ", run.Lines[^1], StringComparison.Ordinal);
        });
        // Opened only after both processes have ended, so a paint count of zero shows that the
        // files they left can be read.
        var after = ContentLibrary.OpenAtlas(folder.Path, log: null);
        var pages = after.LoadAll().Pages;
        Assert.Equal(0, after.PagesPainted);
        Assert.Equal(expected, pages.Select(LineOf));
        Assert.All(Directory.GetFiles(Path.Combine(folder.Path, ContentLibrary.PictureCacheFolder)), file => Assert.EndsWith(".page", file, StringComparison.Ordinal));
    }

    [Fact]
    public void The_games_pages_are_all_written_on_a_cold_start_and_none_painted_on_a_warm_one()
    {
        var pages = ContentLibrary.OpenAtlas(null, null).PageCount;

        Assert.Equal((pages, 0), (BuiltContent.PagesWritten, BuiltContent.PagesPaintedOnReadBack));
    }

    [Fact]
    public void Opening_the_games_atlas_knows_every_sprite_and_page_without_painting_any()
    {
        var atlas = ContentLibrary.OpenAtlas(null, null);

        Assert.Equal(0, atlas.PagesPainted);
        Assert.Equal(BuiltContent.Atlas.Sprites, atlas.Sprites);
        Assert.Equal(BuiltContent.Atlas.Pages.Select(page => (page.Width, page.Height)), atlas.Pages.Select(page => (page.Width, page.Height)));
        // Distinct keeps the order of first appearance, so this also checks that pages follow the
        // order of the sheets.
        Assert.Equal(ContentLibrary.Sheets.Select(sheet => sheet.Name), atlas.Pages.Select(page => page.Sheet).Distinct());
        Assert.Equal(atlas.Key.ToArray(), ContentLibrary.OpenAtlas(null, null).Key.ToArray());
    }

    /// <summary>A page as the loader program prints it.</summary>
    private static string LineOf(SpriteAtlasPage page) => $"page {page.Index} {page.Width}x{page.Height} {Convert.ToHexStringLower(XxHash128.Hash(page.Rgba))}";
}
