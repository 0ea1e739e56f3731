/*
 * Draws the barn around x, its middle, and foot, its ground line, from back to front: walls and
 * plank seams, the roof over the top edge of the walls, then the loft and the doors. Walls and
 * roof are separate outlines that share the eave corners at foot - 170, so a change to the shape
 * of one has to be matched in the other.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>The red barn: a gambrel roof, white trim, a hayloft door with hay peeking out and big cross-braced doors.</summary>
internal static class Barn
{
    private static readonly SKColor Red = new(0xFFD8453A);
    private static readonly SKColor Trim = new(0xFFFFF8EE);
    private static readonly SKColor Roof = new(0xFF7A5A4A);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Palette.DangerDark);
        Decals.Footing(canvas, x, foot, 180, 0.3f);
        using var walls = Paths.Polygon(new(x - 150, foot), new(x - 150, foot - 170), new(x - 110, foot - 240), new(x, foot - 290), new(x + 110, foot - 240), new(x + 150, foot - 170), new(x + 150, foot));
        Ink.Body(canvas, walls, Shades.Lighter(Red, 0.12f), Shades.Darker(Red, 0.15f), outline);
        canvas.Save();
        canvas.ClipPath(walls, SKClipOperation.Intersect, antialias: true);
        // Seams stand every 24 pixels from x - 126 to x + 138, twelve in all. Each starts at foot
        // - 300, above the peak, so the clip ends it at the sloping wall top.
        for (var px = x - 150 + 24; px < x + 150; px += 24)
        {
            using var seam = Paths.Curve(new SKPoint(px, foot - 300), new SKPoint(px, foot));
            Ink.Line(canvas, seam, Shades.WithOpacity(Shades.Darker(Red, 0.4f), 0.4f), 2);
        }

        canvas.Restore();
        // The path follows the outer edge from left to right and comes back along the inner edge,
        // making a band instead of a filled gable. At the peak it spans foot - 306 to foot - 284,
        // which covers the wall's tip at foot - 290.
        using var roof = Paths.Build(builder =>
        {
            builder.MoveTo(x - 168, foot - 158);
            builder.LineTo(x - 122, foot - 246);
            builder.LineTo(x, foot - 306);
            builder.LineTo(x + 122, foot - 246);
            builder.LineTo(x + 168, foot - 158);
            builder.LineTo(x + 150, foot - 170);
            builder.LineTo(x + 106, foot - 236);
            builder.LineTo(x, foot - 284);
            builder.LineTo(x - 106, foot - 236);
            builder.LineTo(x - 150, foot - 170);
            builder.Close();
        });
        Ink.Body(canvas, roof, Shades.Lighter(Roof, 0.2f), Roof, outline);

        using var loft = Shapes.RoundedRect(new SKRect(x - 30, foot - 248, x + 30, foot - 196), 4);
        Ink.Body(canvas, loft, new SKColor(0xFF5A2A20), new SKColor(0xFF3E1A14), outline, 4);
        using var hay = Paths.Blob(new(x - 26, foot - 198), new(x - 14, foot - 222), new(x + 4, foot - 214), new(x + 22, foot - 226), new(x + 26, foot - 198));
        Ink.Solid(canvas, hay, new SKColor(0xFFF0C95A));
        // Repeats the loft's rectangle and is drawn after the hay, so the frame lies in front of
        // it; resize the two together.
        using var loftTrim = Shapes.RoundedRect(new SKRect(x - 30, foot - 248, x + 30, foot - 196), 4);
        Ink.Line(canvas, loftTrim, Trim, 5);

        var door = new SKRect(x - 74, foot - 144, x + 74, foot);
        using var doors = Shapes.Rect(door);
        Ink.Body(canvas, doors, Shades.Lighter(Red, 0.05f), Shades.Darker(Red, 0.25f), outline, 4);
        // One path holds the frame, the middle post and two diagonals for each 74 pixel leaf, so a
        // single stroke gives them all the same width. Each MoveTo lifts the pen, which keeps the
        // diagonals from being joined up.
        using var braces = Paths.Build(builder =>
        {
            builder.AddRect(door);
            builder.MoveTo(door.MidX, door.Top);
            builder.LineTo(door.MidX, door.Bottom);
            builder.MoveTo(door.Left, door.Top);
            builder.LineTo(door.MidX, door.Bottom);
            builder.MoveTo(door.MidX, door.Top);
            builder.LineTo(door.Left, door.Bottom);
            builder.MoveTo(door.MidX, door.Top);
            builder.LineTo(door.Right, door.Bottom);
            builder.MoveTo(door.Right, door.Top);
            builder.LineTo(door.MidX, door.Bottom);
        });
        Ink.Line(canvas, braces, Trim, 6);
        Highlights.Gloss(canvas, roof, new SKRect(x - 120, foot - 250, x - 60, foot - 226), 0.4f, -34f);
    }
}
