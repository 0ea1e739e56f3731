/*
 * Exercises PageResidency through FakeCard, which records uploads and releases, and FakePages,
 * which counts reads and can hold a page back or fail it. A page is asked for with Get or Request,
 * read on the thread pool, and put on the card by a later UploadOne call, so the tests pump
 * uploads until the pages are settled. Only then do they compare what is resident, released and
 * read.
 */
using System.Runtime.CompilerServices;

namespace Fryhaven.Desktop.Tests.Pages;

/// <summary>Which atlas pages are on the card: asked for, uploaded one a frame, let go at a scene change, read again when needed.</summary>
public sealed class PageResidencyTests
{
    private const int PixelPage = 0;

    [Fact]
    public void A_page_asked_for_is_read_once_and_uploaded_one_a_frame_while_the_pixel_page_is_there_from_the_start()
    {
        var card = new FakeCard(new FakePages(5), PixelPage);
        // Nothing has been requested or pumped yet, so the constructor itself must have put the
        // kept page on the card.
        Assert.Equal([PixelPage], card.Resident);

        // Get returns null for a page that is not on the card and asks for it at the same time.
        // The repeated call for page 2 must not start a second read.
        Assert.Null(card.Pages.Get(2));
        Assert.Null(card.Pages.Get(3));
        Assert.Null(card.Pages.Get(2));
        var frames = card.UploadUntilSettled(2, 3);

        Assert.Equal(2, frames);
        Assert.Equal([PixelPage, 2, 3], card.Resident);
        Assert.Equal(2, card.Pages.Get(2)!.Page);
        Assert.All(new[] { 2, 3 }, page => Assert.Equal(1, card.Source.Reads(page)));
        // With five pages the valid numbers are 0 to 4; one below and one above give null instead
        // of throwing.
        Assert.Null(card.Pages.Get(-1));
        Assert.Null(card.Pages.Get(5));
    }

    /// <summary>
    /// In the first row pages 1, 2 and 3 are on the card and the next scene wants 2 and 4: page 2
    /// stays, 1 and 3 are released, and 0 stays because it is always kept. An always-kept number of
    /// -1 means no page is exempt, so an empty next scene clears the card.
    /// </summary>
    public static TheoryData<int, int[], int[], int[]> SceneChanges => new()
    {
        // always kept, on the card before, the next scene's pages, on the card after
        { PixelPage, [1, 2, 3], [2, 4], [PixelPage, 2] },
        { PixelPage, [1, 2, 3], [], [PixelPage] },
        { PixelPage, [1, 2, 3], [1, 2, 3], [PixelPage, 1, 2, 3] },
        { 3, [1, 2], [1], [1, 3] },
        { -1, [1, 2], [], [] },
    };

    [Theory]
    [MemberData(nameof(SceneChanges))]
    public void A_scene_change_lets_go_of_the_pages_the_next_scene_does_not_draw_from_but_never_of_the_pixel_page(int alwaysKept, int[] before, int[] next, int[] after)
    {
        var card = new FakeCard(new FakePages(5), alwaysKept);
        foreach (var page in before)
        {
            card.Pages.Request(page);
        }

        card.UploadUntilSettled(before);

        card.Pages.KeepOnly(next.ToHashSet());

        Assert.Equal(after, card.Resident);
        Assert.Equal(before.Except(after).Order(), card.Releases.Order());
        // KeepOnly lets go of pages but uploads none: page 4, wanted by the next scene in the
        // first row, is not brought in by it.
        Assert.DoesNotContain(4, card.Uploads);
    }

    [Fact]
    public void A_page_let_go_is_read_again_when_a_picture_on_it_is_drawn()
    {
        var card = new FakeCard(new FakePages(3), PixelPage);
        card.Pages.Request(1);
        card.UploadUntilSettled(1);
        card.Pages.KeepOnly(new HashSet<int>());

        // This Get is also the new request; without it the wait below would have nothing to bring
        // back.
        Assert.Null(card.Pages.Get(1));
        card.UploadUntilSettled(1);

        Assert.NotNull(card.Pages.Get(1));
        Assert.Equal(2, card.Source.Reads(1));
        Assert.Equal([1], card.Releases);
    }

    [Fact]
    public void A_refresh_reads_every_page_on_the_card_again_and_swaps_each_in_only_once_it_is_uploaded()
    {
        var card = new FakeCard(new FakePages(4), PixelPage);
        card.Pages.Request(2);
        card.UploadUntilSettled(2);
        var before = new[] { card.Pages.Get(PixelPage)!, card.Pages.Get(2)! };

        card.Pages.Refresh();
        // Until the replacement is uploaded the old texture goes on being served, so a refresh
        // leaves no frame without the picture.
        Assert.Same(before[1], card.Pages.Get(2));
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Pages 0 and 2 were uploaded once each before the refresh and once each after it, which
        // makes 4.
        while (card.Uploads.Count < 4)
        {
            Assert.True(DateTime.UtcNow < deadline, "the pages were never read again");
            if (!card.Pages.UploadOne())
            {
                Thread.Sleep(2);
            }
        }

        Assert.Equal([PixelPage, 2], card.Resident);
        Assert.All(before, texture => Assert.True(texture.Released));
        Assert.Equal([PixelPage, 2], card.Releases.Order());
        Assert.All(new[] { PixelPage, 2 }, page => Assert.False(card.Pages.Get(page)!.Released));
        // Pages 1 and 3 were not on the card, so the refresh must leave them unread.
        Assert.Equal((2, 2, 0, 0), (card.Source.Reads(PixelPage), card.Source.Reads(2), card.Source.Reads(1), card.Source.Reads(3)));
    }

    [Fact]
    public void An_unreadable_page_is_logged_once_and_never_asked_for_again_while_the_others_come_in()
    {
        var source = new FakePages(4);
        source.Unreadable.Add(2);
        var card = new FakeCard(source, PixelPage);

        card.Pages.Request(2);
        card.Pages.Request(3);
        // This returns although page 2 never arrives: a page whose read failed counts as settled,
        // otherwise anything waiting for it would hang.
        card.UploadUntilSettled(2, 3);
        Assert.Null(card.Pages.Get(2));
        Assert.Null(card.Pages.Get(2));
        // Had either Get started another read, this would wait for it and the read count below
        // would be 2.
        card.UploadUntilSettled(2);

        Assert.Equal([PixelPage, 3], card.Resident);
        Assert.Equal(1, source.Reads(2));
        Assert.Single(card.Log.Lines, line => line.Contains("page 2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_page_still_being_read_holds_nothing_up_and_arrives_after_the_others()
    {
        var source = new FakePages(4);
        // The hold must be in place before the request, because the source looks for the gate as
        // soon as the read begins.
        source.Hold(1);
        var card = new FakeCard(source, PixelPage);
        card.Pages.Request(1);
        card.Pages.Request(2);
        card.UploadUntilSettled(2);

        Assert.False(card.Pages.IsSettled(1));
        source.Release(1);
        card.UploadUntilSettled(1);

        // Uploads follow the order in which reads finish, not the order of the requests.
        Assert.Equal([PixelPage, 2, 1], card.Uploads);
    }

    [Fact]
    public void Once_uploaded_no_page_pixels_are_held_anywhere()
    {
        var source = new FakePages(4);
        var card = new FakeCard(source, PixelPage);
        AskForAll(card);
        card.UploadUntilSettled(1, 2, 3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Pages 0 to 3 were each read once. The count also keeps the next check from passing on an
        // empty list.
        Assert.Equal(4, source.Given.Count());
        Assert.All(source.Given, pixels => Assert.False(pixels.IsAlive));
    }

    /// <summary>
    /// Kept out of line so that no temporary from the requests lingers in the test's own stack
    /// frame, where it could keep a pixel array alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskForAll(FakeCard card)
    {
        for (var page = 1; page < 4; page++)
        {
            card.Pages.Request(page);
        }
    }
}
