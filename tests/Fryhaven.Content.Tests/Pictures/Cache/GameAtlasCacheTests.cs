namespace Fryhaven.Content.Tests.Pictures.Cache;

public sealed class GameAtlasCacheTests
{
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
        Assert.Equal(ContentLibrary.Sheets.Select(sheet => sheet.Name), atlas.Pages.Select(page => page.Sheet).Distinct());
        Assert.Equal(atlas.Key.ToArray(), ContentLibrary.OpenAtlas(null, null).Key.ToArray());
    }
}
