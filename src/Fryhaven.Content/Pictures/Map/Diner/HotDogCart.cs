/*
 * Draws the cart from back to front around x, its middle, and foot, its ground line: pole,
 * parasol, box, hot dog, then wheels. The pole's ends are left plain because the parasol covers
 * the top and the box covers the bottom, so neither can be painted before it.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>A hot-dog cart: a steel box on two wheels under a striped parasol, a big sausage on its side.</summary>
internal static class HotDogCart
{
    private static readonly SKColor Steel = new(0xFFDCE3EA);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 90);
        using var pole = Paths.Curve(new SKPoint(x, foot - 80), new SKPoint(x, foot - 196));
        // The same line is drawn twice, 8 wide and then 4, which leaves 2 pixels of outline on
        // each side of the steel.
        Ink.Line(canvas, pole, outline, 8);
        Ink.Line(canvas, pole, Steel, 4);
        using var parasol = Paths.Build(builder =>
        {
            builder.MoveTo(x - 96, foot - 170);
            builder.QuadTo(x - 70, foot - 230, x, foot - 232);
            builder.QuadTo(x + 70, foot - 230, x + 96, foot - 170);
            // Four scallops of 48 pixels lead back from x + 96 to x - 96, where the outline began.
            // Their control points are 12 pixels above the edge, so each scallop arches up by 6
            // instead of hanging down.
            for (var i = 0; i < 4; i++)
            {
                var right = x + 96 - (i * 48);
                builder.QuadTo(right - 24, foot - 182, right - 48, foot - 170);
            }

            builder.Close();
        });
        Ink.Body(canvas, parasol, SKColors.White, Palette.Cream, outline, 4);
        canvas.Save();
        canvas.ClipPath(parasol, SKClipOperation.Intersect, antialias: true);
        // Of four 48 pixel segments, 0 and 2 are red. Both wedges start above the canopy's top and
        // end below its edge, so the clip gives them their final shape.
        foreach (var i in new[] { 0, 2 })
        {
            var left = x - 96 + (i * 48);
            using var wedge = Paths.Polygon(new(x, foot - 236), new(left, foot - 160), new(left + 48, foot - 160));
            Ink.Gradient(canvas, wedge, Shades.Lighter(Palette.Danger, 0.15f), Palette.Danger);
        }

        canvas.Restore();
        using var box = Shapes.RoundedRect(new SKRect(x - 80, foot - 96, x + 80, foot - 26), 12);
        Ink.Body(canvas, box, SKColors.White, Shades.Darker(Steel, 0.25f), outline);
        Highlights.Gloss(canvas, box, new SKRect(x - 68, foot - 92, x - 10, foot - 84), 0.45f);
        using var dog = Shapes.RoundedRect(new SKRect(x - 50, foot - 72, x + 50, foot - 50), 11);
        Ink.Body(canvas, dog, new SKColor(0xFFF2C27A), new SKColor(0xFFD99A4E), outline, 3);
        // The sausage is 8 pixels longer than the bun at each end and less tall, so the bun shows
        // above and below it.
        using var sausage = Shapes.RoundedRect(new SKRect(x - 58, foot - 68, x + 58, foot - 56), 6);
        Ink.Body(canvas, sausage, new SKColor(0xFFE0684A), new SKColor(0xFFB8432C), outline, 2.5f);
        // The wheels reach up to foot - 34, over the box's bottom at foot - 26, so they are
        // painted after it.
        foreach (var wx in new[] { -52f, 52f })
        {
            using var wheel = Shapes.Circle(x + wx, foot - 18, 16);
            Ink.Body(canvas, wheel, new SKColor(0xFF4A4E58), new SKColor(0xFF30343C), outline, 3);
            using var hub = Shapes.Circle(x + wx, foot - 18, 6);
            Ink.Solid(canvas, hub, Steel);
        }
    }
}
