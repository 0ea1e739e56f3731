/*
 * Draws a fence between two x positions at a fixed height, laying the two rails first so that the
 * pickets cover them.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A white picket fence seen side on: pointed pickets on two rails.</summary>
internal static class PicketFence
{
    private static readonly SKColor White = new(0xFFFFFAF0);

    public static void Paint(SKCanvas canvas, float left, float right, float foot)
    {
        var outline = Shades.OutlineFor(new SKColor(0xFF8A7A6A));
        Shadows.Contact(canvas, new SKRect(left - 8, foot - 5, right + 8, foot + 7), 0.22f, 3.5f);
        foreach (var rail in new[] { foot - 46f, foot - 20f })
        {
            using var bar = Shapes.Rect(new SKRect(left - 6, rail - 5, right + 6, rail + 5));
            Ink.Body(canvas, bar, White, Shades.Darker(White, 0.12f), outline, 3);
        }

        // Pickets stand 26 apart from left, and the half pixel of slack keeps the last one when
        // rounding creeps into the sum. From 0 to 104 gives five; with right at 110 the last still
        // stands at 104.
        for (var px = left; px <= right + 0.5f; px += 26)
        {
            using var picket = Paths.Polygon(new(px - 8, foot), new(px - 8, foot - 58), new(px, foot - 70), new(px + 8, foot - 58), new(px + 8, foot));
            Ink.Body(canvas, picket, SKColors.White, Shades.Darker(White, 0.15f), outline, 3);
        }
    }
}
