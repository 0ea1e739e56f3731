/*
 * Paints the hut at a fixed size from the foot line up, in the stripe and roof colours the caller
 * picks. Stripes are laid over the white walls under a clip, which is restored before the door and
 * window go on top. The roof and the step come last, covering the top and bottom edges of the
 * walls.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A striped wooden beach hut with a pointed roof, a little door and a round window, up on a step.</summary>
internal static class BeachHut
{
    public static void Paint(SKCanvas canvas, float x, float foot, SKColor stripe, SKColor roof)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 86);
        using var walls = Shapes.RoundedRect(new SKRect(x - 64, foot - 150, x + 64, foot - 12), 6);
        Ink.Body(canvas, walls, SKColors.White, Palette.Cream, outline);
        canvas.Save();
        canvas.ClipPath(walls, SKClipOperation.Intersect, antialias: true);
        // Four stripes 16 wide with 16 of white between them, starting at x - 64, x - 32, x and x
        // + 32. They are taller than the walls, and the clip trims them to the rounded corners.
        for (var px = x - 64; px < x + 64; px += 32)
        {
            using var band = Shapes.Rect(new SKRect(px, foot - 160, px + 16, foot));
            Ink.Gradient(canvas, band, Shades.Lighter(stripe, 0.1f), Shades.Darker(stripe, 0.1f));
        }

        canvas.Restore();
        using var door = Paths.RoundedRect(new SKRect(x - 22, foot - 104, x + 22, foot - 12), 10, 0);
        Ink.Body(canvas, door, SKColors.White, Palette.Cream, outline, 4);
        using var knob = Shapes.Circle(x + 12, foot - 58, 3.5f);
        Ink.Solid(canvas, knob, Palette.Coin);
        using var porthole = Shapes.Circle(x, foot - 126, 11);
        Ink.Body(canvas, porthole, new SKColor(0xFFB8E6F4), new SKColor(0xFF7CC4E4), outline, 3);
        // Follows the walls because its eaves, at foot - 146, hide the top 4 pixels of them. The
        // window's upper edge at foot - 137 stays clear.
        using var top = Roof(x, foot);
        Ink.Body(canvas, top, Shades.Lighter(roof, 0.2f), Shades.Darker(roof, 0.15f), outline);
        Highlights.Gloss(canvas, top, new SKRect(x - 46, foot - 188, x - 16, foot - 172), 0.42f, -35f);
        using var step = Shapes.RoundedRect(new SKRect(x - 76, foot - 14, x + 76, foot), 4);
        Ink.Body(canvas, step, Palette.WoodLight, Palette.Wood, outline, 3);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. The eaves overhang the walls by 18 on
    /// either side.
    /// </summary>
    private static SKPath Roof(float x, float foot) =>
        Paths.Polygon(new(x - 82, foot - 146), new(x, foot - 214), new(x + 82, foot - 146));
}
