/*
 * Paints hair around a head that the caller draws in between: PaintBehind must run before the head
 * and PaintOver after it. A style may use both layers, as the bun and curls do, or only one, and a
 * style without a case in a method paints nothing there. Both build shapes in fractions of the
 * head's radius and pass them to Fill for colour and shading, with strands or curls added on top
 * where the style has them. Cloud builds the lumpy shapes and leaves their disposal to its caller.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>Hair in two layers: what sits behind the head (a bun, a cloud of curls) and what lies over it.</summary>
internal static class CustomerHair
{
    public static void PaintBehind(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        var r = look.HeadRadius;
        switch (look.HairStyle)
        {
            case HairStyle.Bun:
                // The centre is 0.32 r above the head's top and the radius is 0.48 r, so the
                // lowest 0.16 r dips behind the head and the bun looks attached.
                using (var bun = Shapes.Circle(cx, look.HeadTop - (r * 0.32f), r * 0.48f))
                {
                    Fill(canvas, look, bun);
                    PaintStrands(canvas, look, bun);
                }

                break;
            // This style lives wholly in the back layer. The tufts start at 0.6 to 0.7 r, inside
            // the head's outline, so the head hides their roots and only the spikes show.
            case HairStyle.Tufts:
                foreach (var side in new[] { -1f, 1f })
                {
                    var y = look.HeadY;
                    using var tuft = Paths.Polygon(
                        new(cx + (side * r * 0.6f), y - (r * 0.5f)), new(cx + (side * r * 1.26f), y - (r * 0.46f)), new(cx + (side * r * 1.0f), y - (r * 0.26f)),
                        new(cx + (side * r * 1.24f), y - (r * 0.1f)), new(cx + (side * r * 0.96f), y + (r * 0.02f)), new(cx + (side * r * 1.1f), y + (r * 0.2f)), new(cx + (side * r * 0.7f), y + (r * 0.1f)));
                    using var soft = Paths.Union([tuft]);
                    Fill(canvas, look, soft);
                }

                break;
            case HairStyle.Curly:
                // Wider than the head on all sides but the chin, so curls frame the face once the
                // head covers the middle.
                using (var cloud = Cloud(cx, look.HeadY - (r * 0.2f), r * 1.22f, r * 1.12f, r * 0.42f, 14))
                {
                    Fill(canvas, look, cloud);
                    PaintCurls(canvas, look, cloud, 5, 6, 8);
                }

                break;
        }
    }

    /// <summary>
    /// Takes the painted head's path only for the shine on the bald crown; the other styles place
    /// their hair from the look's measurements.
    /// </summary>
    public static void PaintOver(SKCanvas canvas, CustomerLook look, SKPath head)
    {
        var cx = CustomerLook.CentreX;
        var r = look.HeadRadius;
        var y = look.HeadY;
        switch (look.HairStyle)
        {
            case HairStyle.Sideburns:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var burn = Paths.Blob(new(cx + (side * r * 0.78f), y - (r * 0.72f)), new(cx + (side * r * 1.02f), y - (r * 0.5f)), new(cx + (side * r * 0.98f), y + (r * 0.08f)), new(cx + (side * r * 0.86f), y + (r * 0.18f)), new(cx + (side * r * 0.74f), y - (r * 0.3f)));
                    Fill(canvas, look, burn);
                }

                break;
            case HairStyle.Bun:
                // The points climb from the left ear over the crown to the right ear, then return
                // along an uneven hairline that leaves the forehead bare.
                using (var cap = Paths.Blob(
                    new(cx - (r * 1.04f), y + (r * 0.1f)), new(cx - (r * 0.98f), y - (r * 0.62f)), new(cx - (r * 0.4f), y - (r * 1.02f)), new(cx + (r * 0.4f), y - (r * 1.02f)), new(cx + (r * 0.98f), y - (r * 0.62f)),
                    new(cx + (r * 1.04f), y + (r * 0.1f)), new(cx + (r * 0.8f), y - (r * 0.38f)), new(cx + (r * 0.1f), y - (r * 0.5f)), new(cx - (r * 0.3f), y - (r * 0.72f)), new(cx - (r * 0.78f), y - (r * 0.36f))))
                {
                    Fill(canvas, look, cap);
                    PaintStrands(canvas, look, cap);
                }

                // Comes last because it covers the place where the bun from the back layer meets
                // this cap.
                using (var tie = Shapes.Ellipse(new SKRect(cx - (r * 0.3f), look.HeadTop - (r * 0.04f) - 8, cx + (r * 0.3f), look.HeadTop + 6)))
                {
                    Ink.Body(canvas, tie, Shades.Lighter(look.Accent, 0.25f), look.Accent, Shades.OutlineFor(look.Accent), 3);
                }

                break;
            case HairStyle.BaldSides:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var puff = Cloud(cx + (side * r * 0.92f), y - (r * 0.3f), r * 0.24f, r * 0.34f, r * 0.2f, 6);
                    Fill(canvas, look, puff);
                }

                // Shines on the bare skin between the puffs, so it is drawn on the head and not on
                // hair.
                Highlights.Gloss(canvas, head, new SKRect(cx - (r * 0.55f), look.HeadTop + 6, cx - (r * 0.05f), look.HeadTop + 22), 0.5f, -12f);
                break;
            case HairStyle.Curly:
                // A flat row of curls along the top of the head, which hides the hard line where
                // the head was painted over the back cloud.
                using (var fringe = Cloud(cx, look.HeadTop + (r * 0.12f), r * 0.72f, r * 0.16f, r * 0.24f, 7))
                {
                    Fill(canvas, look, fringe);
                    PaintCurls(canvas, look, fringe, 2, 5, 11);
                }

                break;
            case HairStyle.Cropped:
                foreach (var side in new[] { -1f, 1f })
                {
                    using var temple = Paths.Blob(new(cx + (side * r * 0.7f), y - (r * 0.66f)), new(cx + (side * r * 1.0f), y - (r * 0.42f)), new(cx + (side * r * 0.98f), y - (r * 0.05f)), new(cx + (side * r * 0.82f), y - (r * 0.2f)));
                    Fill(canvas, look, temple);
                }

                break;
        }
    }

    /// <summary>A lumpy cloud: circles set around an ellipse, joined with its middle.</summary>
    private static SKPath Cloud(float cx, float cy, float rx, float ry, float lump, int count)
    {
        // The ellipse fills the middle; without it, circles set around a wide ring would leave a
        // hole.
        var parts = new List<SKPath> { Shapes.Ellipse(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry)) };
        for (var i = 0; i < count; i++)
        {
            // Starts at the top and steps evenly around: 6 lumps lie 60 degrees apart. Even ones
            // are full size and odd ones 0.85 of it, so an odd count such as 7 puts two full lumps
            // side by side near the top.
            var a = (i * MathF.PI * 2 / count) - (MathF.PI / 2);
            parts.Add(Shapes.Circle(cx + (MathF.Cos(a) * rx), cy + (MathF.Sin(a) * ry), lump * (i % 2 == 0 ? 1f : 0.85f)));
        }

        var cloud = Paths.Union(parts);
        // The parts are released once joined, so the union has to be a path of its own. The caller
        // disposes that one.
        foreach (var part in parts)
        {
            part.Dispose();
        }

        return cloud;
    }

    private static void Fill(SKCanvas canvas, CustomerLook look, SKPath shape)
    {
        var hair = look.Hair;
        Ink.Body(canvas, shape, Shades.Lighter(hair, 0.18f), Shades.Darker(hair, 0.18f), Shades.OutlineFor(hair));
        Shadows.Inner(canvas, shape, Shades.WithOpacity(Shades.Darker(hair, 0.45f), 0.45f), 0, -4, 3);
    }

    private static void PaintStrands(SKCanvas canvas, CustomerLook look, SKPath shape)
    {
        // Strands are placed by share of the bounds, at 30, 48 and 66 percent of the width, so
        // they suit both the small bun and the wide cap. The clip trims them to the hair and is
        // lifted before the gloss.
        var b = shape.Bounds;
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        var line = Shades.WithOpacity(Shades.Lighter(look.Hair, 0.45f), 0.55f);
        for (var i = 0; i < 3; i++)
        {
            var x = b.Left + (b.Width * (0.3f + (i * 0.18f)));
            using var strand = Paths.Curve(new SKPoint(x - 10, b.Top + (b.Height * 0.2f)), new SKPoint(x, b.Top + (b.Height * 0.45f)), new SKPoint(x + 4, b.Top + (b.Height * 0.7f)));
            Ink.Line(canvas, strand, line, 3f);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, shape, new SKRect(b.Left + (b.Width * 0.18f), b.Top + (b.Height * 0.08f), b.Left + (b.Width * 0.5f), b.Top + (b.Height * 0.22f)), 0.4f, -18f);
    }

    /// <summary>
    /// Lays short arcs in staggered rows across the shape's bounds, clipped to its outline. Size is
    /// half an arc's width, in pixels that do not scale with the head.
    /// </summary>
    private static void PaintCurls(SKCanvas canvas, CustomerLook look, SKPath shape, int rows, int columns, float size)
    {
        var b = shape.Bounds;
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, Color = Shades.WithOpacity(Shades.Lighter(look.Hair, 0.4f), 0.6f) };
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < columns; col++)
            {
                // Odd rows move half a column to the right, and the extra 0.5 in the divisor makes
                // room for that. With 6 columns the even rows start at 0.5 / 6.5, about 8 percent,
                // and the odd rows end at 6 / 6.5, about 92 percent, so the margins match.
                var x = b.Left + (b.Width * ((col + 0.5f + (row % 2 * 0.5f)) / (columns + 0.5f)));
                var y = b.Top + (b.Height * ((row + 0.5f) / rows));
                // Angles run clockwise from the right, so 200 to 340 degrees passes over the top
                // and leaves an arch open below.
                canvas.DrawArc(new SKRect(x - size, y - (size * 0.85f), x + size, y + (size * 0.85f)), 200, 140, false, paint);
            }
        }

        canvas.Restore();
        Highlights.Gloss(canvas, shape, new SKRect(b.Left + (b.Width * 0.16f), b.Top + (b.Height * 0.06f), b.Left + (b.Width * 0.45f), b.Top + (b.Height * 0.16f)), 0.38f, -20f);
    }
}
