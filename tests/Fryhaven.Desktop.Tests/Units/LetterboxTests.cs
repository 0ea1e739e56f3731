/*
 * Checks how Letterbox places a 16:9 canvas in a back buffer and maps points between the buffer
 * and the 1920x1080 design. The same buffer sizes drive the placement test and the round trip, and
 * separate rows check that points off the canvas map to null.
 */
using System.Numerics;
using Fryhaven.Desktop.Rendering;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class LetterboxTests
{
    /// <summary>
    /// Mixes exact 16:9 sizes with taller and wider ones, and with sizes such as 961x541 where
    /// whole pixels cannot keep the ratio exactly.
    /// </summary>
    public static TheoryData<int, int> BufferSizes => new()
    {
        { 1920, 1080 },
        { 1280, 720 },
        { 960, 540 },
        { 1000, 900 },
        { 1600, 1000 },
        { 2560, 1080 },
        { 1366, 768 },
        { 3840, 2160 },
        { 961, 541 },
    };

    [Theory]
    [MemberData(nameof(BufferSizes))]
    public void TheCanvasIsAsLargeAsFitsCentredAndSixteenByNine(int width, int height)
    {
        var box = Letterbox.Fit(width, height);

        Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.Width <= width && box.Y + box.Height <= height, $"{box} leaves {width}x{height}");
        Assert.True(box.Width == width || box.Height == height, $"{box} touches neither pair of edges of {width}x{height}");
        // An odd number of spare pixels cannot be halved, so the far bar may be one pixel wider
        // than the near one.
        Assert.InRange(width - box.Width - (2 * box.X), 0, 1);
        Assert.InRange(height - box.Height - (2 * box.Y), 0, 1);
        Assert.InRange(box.Width * 9.0 / 16.0, box.Height - 1, box.Height + 1);
    }

    [Theory]
    [MemberData(nameof(BufferSizes))]
    public void BufferPointsOnTheCanvasMapBackToTheirDesignPoints(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        foreach (var design in new Vector2[] { new(0, 0), new(960, 540), new(1919, 1079), new(123.5f, 1000) })
        {
            var back = box.ToDesign(box.ToBuffer(design));
            Assert.NotNull(back);
            Assert.True(Vector2.Distance(design, back.Value) < 0.01f, $"{design} came back as {back}");
        }
    }

    /// <summary>
    /// A 2560x1080 buffer has a 1920-wide canvas from x = 320 to 2240, so 100 and 2500 miss it.
    /// 1280x720 has no bars; x = 1280 is already outside, as the right edge does not belong to the
    /// canvas.
    /// </summary>
    [Theory]
    [InlineData(1000, 900, 500, 100)]
    [InlineData(1000, 900, 500, 800)]
    [InlineData(2560, 1080, 100, 500)]
    [InlineData(2560, 1080, 2500, 500)]
    [InlineData(1280, 720, -1, 300)]
    [InlineData(1280, 720, 1280, 300)]
    public void PointsOnTheBarsAreNotOnTheCanvas(int width, int height, float x, float y) =>
        Assert.Null(Letterbox.Fit(width, height).ToDesign(new Vector2(x, y)));
}
