/*
 * Ties the tutorial's pictures to the fixed positions the tutorial relies on, so that a repaint
 * which moves the fingertip, the ring or the text area fails here. The tests take a sprite from
 * the shared atlas through Locate and work in picture pixels, subtracting or adding the region's
 * corner to get from page to picture and back. Alpha does this for single points, and Spread
 * measures how plain or busy an area is.
 */
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>
/// The tutorial's pictures as the tutorial lays them out: the hand placed by its fingertip, the glow laid over
/// the object it points at, and the chef's bar with its line of text written right of the portrait.
/// </summary>
public sealed class TutorialPictureTests
{
    /// <summary>Where the tutorial expects the hand's fingertip, in picture pixels.</summary>
    private const int TipX = 28;
    private const int TipY = 13;

    [Fact]
    public void The_hand_reaches_furthest_up_and_left_at_its_fingertip()
    {
        var (page, sprite) = Locate("Tutorial/Hand");
        // Keeps only nearly opaque pixels, so a soft shadow cannot pass for the hand, and moves
        // them to picture coordinates to match TipX and TipY.
        var solid = PagePixels.In(page, sprite.Region).Where(pixel => pixel.A > 200).Select(pixel => (X: pixel.X - sprite.Region.X, Y: pixel.Y - sprite.Region.Y)).ToList();

        // The point furthest along the up-left diagonal is the finger's end, its outline a few pixels beyond the tip.
        var furthest = solid.MinBy(pixel => pixel.X + (2 * pixel.Y));
        // Many pixels can share the top row; MinBy keeps the first, which is the leftmost because
        // pixels come row by row from the left.
        var topmost = solid.MinBy(pixel => pixel.Y);

        Assert.True(Distance(furthest, (TipX, TipY)) < 9, $"The hand reaches furthest up-left at {furthest}, away from the fingertip.");
        Assert.True(Distance(topmost, (TipX, TipY)) < 9, $"The hand's top is at {topmost}, away from the fingertip.");
        // The extremes alone could be a stray outline, so a point four pixels below the tip must
        // be solid as well.
        Assert.Equal(255, Alpha(page, sprite, TipX, TipY + 4));
    }

    [Fact]
    public void The_hand_stands_down_and_right_of_its_fingertip_so_it_never_covers_what_it_points_at()
    {
        var (page, sprite) = Locate("Tutorial/Hand");
        var solid = PagePixels.In(page, sprite.Region).Where(pixel => pixel.A > 200).ToList();
        // The margins of 14 px left and 6 px above leave room for the finger's own width and
        // outline: only columns below 14 and rows below 7 count.
        var left = solid.Count(pixel => pixel.X - sprite.Region.X < TipX - 14);
        var above = solid.Count(pixel => pixel.Y - sprite.Region.Y < TipY - 6);

        // Tolerates less than one percent. The division is whole-number, so 5000 solid pixels
        // allow at most 49 here.
        Assert.True(left < solid.Count / 100, $"{left} solid pixels lie left of the finger.");
        Assert.True(above < solid.Count / 100, $"{above} solid pixels lie above the fingertip.");
    }

    [Fact]
    public void The_highlight_is_clear_in_the_middle_brightest_on_its_ring_and_gone_before_its_corners()
    {
        var (page, sprite) = Locate("Tutorial/Highlight");
        // A 60 × 60 square around (130, 130), the centre the ring points below are measured from.
        var middle = new PixelRect(sprite.Region.X + 100, sprite.Region.Y + 100, 60, 60);

        Assert.All(PagePixels.In(page, middle), pixel => Assert.True(pixel.A < 8, $"The middle shows alpha {pixel.A} at ({pixel.X}, {pixel.Y})."));
        // Three points about 95 px from the centre: right, top and lower left, where 67 px on both
        // axes gives 67 × √2 ≈ 94.8.
        foreach (var (x, y) in new[] { (130 + 95, 130), (130, 130 - 95), (130 - 67, 130 + 67) })
        {
            Assert.True(Alpha(page, sprite, x, y) > 220, $"The ring is faint at ({x}, {y}).");
        }

        // These points lie 110 px from the centre on both axes, about 156 px away, where the glow
        // must have ended completely.
        foreach (var (x, y) in new[] { (20, 20), (240, 20), (20, 240), (240, 240) })
        {
            Assert.Equal(0, Alpha(page, sprite, x, y));
        }
    }

    [Fact]
    public void The_speech_bar_is_plain_and_opaque_where_the_text_goes_and_busy_in_the_portrait()
    {
        var (page, sprite) = Locate("Tutorial/SpeechBar");
        var r = sprite.Region;
        var text = PagePixels.In(page, new PixelRect(r.X + 260, r.Y + 70, 780, 64)).ToList();
        var portrait = PagePixels.In(page, new PixelRect(r.X + 60, r.Y + 40, 80, 110)).ToList();

        Assert.All(text, pixel => Assert.Equal(255, pixel.A));
        // The two limits work together: the text area must be nearly flat, and the portrait
        // clearly not, so a bar painted without the chef fails.
        Assert.True(Spread(text) < 8, $"The text area varies by {Spread(text):F1}.");
        Assert.True(Spread(portrait) > 30, $"The portrait varies by only {Spread(portrait):F1}; the chef is missing.");
    }

    /// <summary>
    /// Standard deviation of the brightness over the given pixels. The list must not be empty,
    /// because Average throws on an empty one.
    /// </summary>
    private static double Spread(IReadOnlyList<(int X, int Y, byte R, byte G, byte B, byte A)> pixels)
    {
        var lumas = pixels.Select(p => (0.299 * p.R) + (0.587 * p.G) + (0.114 * p.B)).ToList();
        var mean = lumas.Average();
        return Math.Sqrt(lumas.Average(l => (l - mean) * (l - mean)));
    }

    private static double Distance((int X, int Y) a, (int X, int Y) b) => Math.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Y - b.Y) * (a.Y - b.Y)));

    /// <summary>
    /// Takes x and y in picture pixels; a point outside the sprite would read a neighbour or
    /// padding on the page without an error.
    /// </summary>
    private static byte Alpha(SpriteAtlasPage page, Sprite sprite, int x, int y) => PagePixels.At(page, sprite.Region.X + x, sprite.Region.Y + y).A;

    private static (SpriteAtlasPage Page, Sprite Sprite) Locate(string name)
    {
        var sprite = BuiltContent.Atlas.Find(name) ?? throw new InvalidOperationException($"No sprite {name}.");
        return (BuiltContent.Atlas.Pages[sprite.Page], sprite);
    }
}
