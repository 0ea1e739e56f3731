/*
 * Draws the tower from the ground up, around x and with its legs on the ground line at foot: legs
 * and braces, then the tank with its staves and hoops, then cap and knob. Each stage overlaps the
 * one before it to hide the joins, so the heights of neighbouring parts have to change together.
 * Sizes are fixed.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>The ranch's water tower: a staved wooden tank with a pointed red cap on four braced legs.</summary>
internal static class WaterTower
{
    private static readonly SKColor Tank = new(0xFFB97A44);
    private static readonly SKColor Cap = new(0xFFC4503A);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Palette.OutlineBrown;
        Decals.Footing(canvas, x, foot, 120, 0.26f);
        using var legs = Paths.Build(builder =>
        {
            // The legs lean outwards as they go down, and their tops reach 4 into the tank's lower
            // edge at 166, which is painted over them.
            foreach (var (top, bottom) in new[] { (-70f, -100f), (-24f, -34f), (24f, 34f), (70f, 100f) })
            {
                builder.MoveTo(x + top, foot - 170);
                builder.LineTo(x + bottom, foot);
            }
        });
        Ink.Line(canvas, legs, outline, 16);
        Ink.Line(canvas, legs, Palette.Wood, 9);
        // The ends follow the lean of the outer legs: those stand about 85 from the middle at a
        // height of 86 and 89 at 60, which is where the braces start. The two slanting braces
        // cross in the middle, about 133 up.
        using var braces = Paths.Build(builder =>
        {
            builder.MoveTo(x - 84, foot - 86);
            builder.LineTo(x + 30, foot - 150);
            builder.MoveTo(x + 84, foot - 86);
            builder.LineTo(x - 30, foot - 150);
            builder.MoveTo(x - 90, foot - 60);
            builder.LineTo(x + 90, foot - 60);
        });
        Ink.Line(canvas, braces, outline, 9);
        Ink.Line(canvas, braces, Palette.WoodDark, 4);

        using var tank = Paths.RoundedRect(new SKRect(x - 86, foot - 290, x + 86, foot - 166), 6, 16);
        Ink.Body(canvas, tank, Shades.Lighter(Tank, 0.15f), Shades.Darker(Tank, 0.2f), outline);
        // Staves and hoops are drawn a little longer than the tank and cut to its rounded outline
        // here. The restore has to come before the cap, which is wider than the tank.
        canvas.Save();
        canvas.ClipPath(tank, SKClipOperation.Intersect, antialias: true);
        // Seven staves from x - 64 to x + 68, so the last board is 18 wide instead of 22.
        for (var px = x - 86 + 22; px < x + 86; px += 22)
        {
            using var stave = Paths.Curve(new SKPoint(px, foot - 292), new SKPoint(px, foot - 164));
            Ink.Line(canvas, stave, Shades.WithOpacity(Palette.WoodDark, 0.45f), 2);
        }

        foreach (var hy in new[] { 256f, 200f })
        {
            using var hoop = Shapes.Rect(new SKRect(x - 90, foot - hy - 5, x + 90, foot - hy + 5));
            Ink.Gradient(canvas, hoop, new SKColor(0xFF8A8F96), new SKColor(0xFF5C6168));
        }

        canvas.Restore();
        Highlights.Gloss(canvas, tank, new SKRect(x - 72, foot - 280, x - 44, foot - 190), 0.38f);
        // The lower edge hangs 8 below the tank's top at 290 and 14 beyond its sides. At the
        // height of that top the cap is still about 86 wide either way, just enough to cover the
        // tank's corners.
        using var cap = Paths.Polygon(new(x - 100, foot - 282), new(x, foot - 340), new(x + 100, foot - 282));
        Ink.Body(canvas, cap, Shades.Lighter(Cap, 0.2f), Shades.Darker(Cap, 0.15f), outline);
        // Centred 2 above the cap's peak, so it covers the sharp point.
        using var knob = Shapes.Circle(x, foot - 342, 7);
        Ink.Body(canvas, knob, Palette.Coin, Shades.Darker(Palette.Coin, 0.3f), outline, 3);
        Highlights.Gloss(canvas, cap, new SKRect(x - 56, foot - 314, x - 20, foot - 300), 0.4f, -28f);
    }
}
