/*
 * Paints the house at a fixed size in design pixels, rising from the foot line and centred on x.
 * Parts hide one another by paint order: the roof covers the chimney's base and the top of the
 * walls, flowers stand over their boxes, and the step covers the bottom of the door. The tile rows
 * are drawn under a clip to the roof, restored before the gloss and everything lower down.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>
/// The breakfast farmhouse: butter-yellow walls, a red tiled roof with a smoking chimney, lit windows with
/// flower boxes and a green door.
/// </summary>
internal static class Farmhouse
{
    private static readonly SKColor Wall = new(0xFFFFE08A);
    private static readonly SKColor Roof = new(0xFFE0604A);
    private static readonly SKColor Glass = new(0xFFFFF1C0);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Palette.OutlineBrown;
        Decals.Footing(canvas, x, foot, 170, 0.3f);
        // Goes on before the roof, whose ridge is at foot - 272, so just the top 18 pixels of the
        // chimney stay in view.
        using var chimney = Shapes.Rect(new SKRect(x + 60, foot - 290, x + 96, foot - 200));
        Ink.Body(canvas, chimney, new SKColor(0xFFC8735A), new SKColor(0xFF9A5440), outline, 4);
        // Offsets from x and foot, then a radius that grows with height: 14, 18, 22. The lowest
        // puff ends at foot - 294, just clear of the chimney top at foot - 290.
        foreach (var (dx, dy, r) in new[] { (84f, -308f, 14f), (96f, -334f, 18f), (86f, -366f, 22f) })
        {
            using var puff = Shapes.Circle(x + dx, foot + dy, r);
            Ink.Solid(canvas, puff, Shades.WithOpacity(SKColors.White, 0.8f));
        }

        using var walls = Shapes.Rect(new SKRect(x - 140, foot - 170, x + 140, foot));
        Ink.Body(canvas, walls, Shades.Lighter(Wall, 0.2f), Shades.Darker(Wall, 0.12f), outline);
        // The eaves sit at foot - 160, 10 below the top of the walls, so no gap opens between
        // them, and they overhang the walls by 32 on either side.
        using var roof = Paths.Polygon(new(x - 172, foot - 160), new(x - 100, foot - 272), new(x + 100, foot - 272), new(x + 172, foot - 160));
        Ink.Body(canvas, roof, Shades.Lighter(Roof, 0.15f), Shades.Darker(Roof, 0.15f), outline);
        canvas.Save();
        canvas.ClipPath(roof, SKClipOperation.Intersect, antialias: true);
        // Gives four rows, at 248, 224, 200 and 176 above the foot; the next would fall below the
        // eaves. The lines run to x - 180 and x + 180, past the roof's edges, and the clip trims
        // them to its slope.
        for (var y = foot - 248f; y < foot - 160; y += 24)
        {
            using var tiles = Paths.Curve(new SKPoint(x - 180, y), new SKPoint(x + 180, y));
            using var scallop = SKPathEffect.CreateDash([22f, 6f], 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shades.WithOpacity(Shades.Darker(Roof, 0.35f), 0.5f), PathEffect = scallop };
            canvas.DrawPath(tiles, paint);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, roof, new SKRect(x - 90, foot - 266, x + 10, foot - 250), 0.4f, -4f);

        foreach (var wx in new[] { -92f, 92f })
        {
            var pane = new SKRect(x + wx - 30, foot - 136, x + wx + 30, foot - 80);
            using var window = Shapes.RoundedRect(pane, 5);
            Ink.Body(canvas, window, Glass, Shades.Darker(Glass, 0.2f), outline, 4);
            // Two separate strokes in one path make the cross. They use the middle of the pane, so
            // they follow if the pane is resized.
            using var bars = Paths.Build(builder =>
            {
                builder.MoveTo(pane.MidX, pane.Top);
                builder.LineTo(pane.MidX, pane.Bottom);
                builder.MoveTo(pane.Left, pane.MidY);
                builder.LineTo(pane.Right, pane.MidY);
            });
            Ink.Line(canvas, bars, SKColors.White, 4);
            // Hangs from the pane's bottom edge and is 6 wider on either side, ending 12 inside
            // the wall's outer edge.
            using var box = Shapes.RoundedRect(new SKRect(pane.Left - 6, pane.Bottom, pane.Right + 6, pane.Bottom + 16), 4);
            Ink.Body(canvas, box, Palette.WoodLight, Palette.Wood, outline, 3);
            // Painted after the box, with centres 1 pixel above its top, so the blooms overlap its
            // edge. The middle one, at offset 0, takes the pink.
            foreach (var fx in new[] { -18f, 0f, 18f })
            {
                Decals.Flower(canvas, new SKPoint(pane.MidX + fx, pane.Bottom - 1), 8, fx == 0 ? new SKColor(0xFFFF8FB1) : Palette.Danger);
            }
        }

        using var door = Paths.RoundedRect(new SKRect(x - 30, foot - 126, x + 30, foot), 28, 0);
        Ink.Body(canvas, door, new SKColor(0xFF6DB552), new SKColor(0xFF3E8A32), outline, 4);
        using var knob = Shapes.Circle(x + 16, foot - 60, 4);
        Ink.Solid(canvas, knob, Palette.Coin);
        // Covers the door's lowest 10 pixels and reaches 4 below the foot line, so it stands in
        // front of the house.
        using var step = Shapes.RoundedRect(new SKRect(x - 44, foot - 10, x + 44, foot + 4), 4);
        Ink.Body(canvas, step, new SKColor(0xFFD9D2C6), new SKColor(0xFFB5ADA0), outline, 3);
    }
}
