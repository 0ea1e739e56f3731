using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>
/// The green salad is the asparagus salad of the lesson, so wherever it is drawn (the bowl on the counter, the
/// plate, the order bubble) and at every upgrade step, asparagus spears stand up out of its leaves.
/// </summary>
public sealed class SaladPictureTests
{
    /// <summary>Where the spears' tips stand, in the salad's own units round its middle.</summary>
    private const float TipsLeft = -32;
    private const float TipsRight = 32;
    private const float TipsTop = -40;
    private const float TipsBottom = -24;

    /// <summary>Each picture of the green salad with the place of the salad's middle on it and the salad's scale there.</summary>
    public static TheoryData<string, float, float, float> GreenSalads
    {
        get
        {
            var data = new TheoryData<string, float, float, float> { { "Order/TABLE1_CUCUMBER", 100, 64, 0.46f } };
            foreach (var step in new[] { 0, 1, 2 })
            {
                data.Add($"Table1/Salad/Lettuce/{step}", 90, 52, 1.12f);
                data.Add($"Table1/OnPlate/Lettuce/{step}", 202, 58, 0.84f);
                data.Add($"Order/TABLE1_CUCUMBER/{step}", 100, 64, 0.46f);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(GreenSalads))]
    public void Three_purple_tipped_asparagus_spears_rise_out_of_the_green_salad(string name, float middleX, float middleY, float scale)
    {
        var sprite = BuiltContent.Atlas.Find(name) ?? throw new Xunit.Sdk.XunitException($"{name} is not painted.");
        var page = BuiltContent.Atlas.Pages[sprite.Page];
        var left = (int)(middleX + (TipsLeft * scale));
        var top = (int)(middleY + (TipsTop * scale));
        var area = new PixelRect(sprite.Region.X + left, sprite.Region.Y + top, (int)((TipsRight - TipsLeft) * scale), (int)((TipsBottom - TipsTop) * scale));

        var tips = PagePixels.In(page, area).Where(IsBudPurple).ToList();
        var columns = tips.Select(pixel => pixel.X).Distinct().Order().ToList();
        var spears = 1 + columns.Zip(columns.Skip(1)).Count(pair => pair.Second - pair.First > 1);

        Assert.True(tips.Count > area.Width * area.Height / 12, $"{name} shows only {tips.Count} purple bud pixels where the spears' tips stand.");
        Assert.True(spears >= 3, $"{name} shows {spears} separate spear tips.");
    }

    /// <summary>The plum of an asparagus bud: red and blue both well above green, lit enough not to be its outline.</summary>
    private static bool IsBudPurple((int X, int Y, byte R, byte G, byte B, byte A) pixel) =>
        pixel.A > 200 && pixel.R > pixel.G + 24 && pixel.B > pixel.G + 24 && Math.Max(pixel.R, pixel.B) > 80;
}
