/*
 * Draws the saloon in fixed sizes around x, its middle, and foot, the ground line, with heights
 * measured upwards from foot. Paint lays down the plank wall and its trim, then calls the helpers
 * for the badge, the windows, the doors and finally the porch. That order carries the depth: the
 * porch comes last because its roof and step cover the raw ends of the doorway and posts. The
 * parts fit closely between one another, so moving one usually means checking its neighbours'
 * offsets.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>
/// The steakhouse saloon: a plank front with a tall stepped false front carrying a longhorn badge, a porch roof
/// on posts, two shuttered windows and swinging doors, on a boardwalk step.
/// </summary>
internal static class Saloon
{
    private static readonly SKColor Boards = Palette.WoodLight;
    private static readonly SKColor Trim = new(0xFFF4E3C3);
    private static readonly SKColor Roof = new(0xFFB8452E);
    private static readonly SKColor Glass = new(0xFFFFE3A0);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Palette.OutlineBrown;
        Decals.Footing(canvas, x, foot, 200, 0.3f);

        // The outline climbs in steps, 170 either side up to 236, then 132 up to 280, then 80 up
        // to 306. Its bottom edge stops 8 above the ground, behind the boardwalk step that is
        // painted later.
        using var front = Paths.Polygon(
            new(x - 170, foot - 8), new(x - 170, foot - 236), new(x - 132, foot - 236), new(x - 132, foot - 280),
            new(x - 80, foot - 280), new(x - 80, foot - 306), new(x + 80, foot - 306), new(x + 80, foot - 280),
            new(x + 132, foot - 280), new(x + 132, foot - 236), new(x + 170, foot - 236), new(x + 170, foot - 8));
        Ink.Body(canvas, front, Shades.Lighter(Boards, 0.15f), Shades.Darker(Boards, 0.15f), outline);
        // The seams are drawn at full height for all planks, and the clip trims them to the
        // stepped outline.
        canvas.Save();
        canvas.ClipPath(front, SKClipOperation.Intersect, antialias: true);
        // Starts one plank in, since the wall's own edge serves as the first line. Twelve seams
        // follow, from x - 142 to x + 166, so the last plank is only 4 wide.
        for (var px = x - 170 + 28; px < x + 170; px += 28)
        {
            using var seam = Paths.Curve(new SKPoint(px, foot - 310), new SKPoint(px, foot));
            Ink.Line(canvas, seam, Shades.WithOpacity(Palette.WoodDark, 0.45f), 2);
        }

        canvas.Restore();
        WoodGrain.Paint(canvas, front, Boards, 22, (int)x);
        // Straddles the wall's top edge at 306 and hides it; the ledge below does the same for the
        // lowest step at 236.
        using var cornice = Shapes.RoundedRect(new SKRect(x - 90, foot - 316, x + 90, foot - 300), 4);
        Ink.Body(canvas, cornice, Trim, Shades.Darker(Trim, 0.15f), outline, 4);
        using var ledge = Shapes.RoundedRect(new SKRect(x - 180, foot - 244, x + 180, foot - 230), 4);
        Ink.Body(canvas, ledge, Trim, Shades.Darker(Trim, 0.15f), outline, 4);

        // The badge's points reach from 298 down to 248 above the ground, which just fits between
        // the cornice's underside at 300 and the ledge's top at 244.
        PaintBadge(canvas, new SKPoint(x, foot - 268));
        foreach (var side in new[] { -1f, 1f })
        {
            // With its shutters a window covers 58 to 166 from the middle, clear of the doorway at
            // 40 and inside the wall's edge at 170.
            PaintWindow(canvas, new SKRect(x + (side * 112) - 34, foot - 212, x + (side * 112) + 34, foot - 158));
        }

        PaintDoors(canvas, x, foot);
        // The roof's top edge at 150 passes 6 below the shutters and covers the top of the doorway
        // at 130.
        PaintPorch(canvas, x, foot);
    }

    private static void PaintBadge(SKCanvas canvas, SKPoint centre)
    {
        var bone = new SKColor(0xFFF8EEDC);
        foreach (var side in new[] { -1f, 1f })
        {
            // Multiplying the x offsets by side mirrors one horn into the other. The horn's root
            // starts 10 from the middle, within the head's half width of 16, so the head painted
            // afterwards hides the join.
            using var horn = Paths.Build(builder =>
            {
                builder.MoveTo(centre.X + (side * 10), centre.Y - 10);
                builder.CubicTo(centre.X + (side * 34), centre.Y - 8, centre.X + (side * 48), centre.Y - 14, centre.X + (side * 56), centre.Y - 30);
                builder.CubicTo(centre.X + (side * 50), centre.Y - 4, centre.X + (side * 34), centre.Y + 2, centre.X + (side * 10), centre.Y + 2);
                builder.Close();
            });
            Ink.Body(canvas, horn, bone, Shades.Darker(bone, 0.2f), Palette.OutlineBrown, 3);
        }

        using var head = Paths.Blob(new(centre.X - 16, centre.Y - 14), new(centre.X + 16, centre.Y - 14), new(centre.X + 11, centre.Y + 10), new(centre.X, centre.Y + 20), new(centre.X - 11, centre.Y + 10));
        Ink.Body(canvas, head, new SKColor(0xFF9C5A30), new SKColor(0xFF6E3A1C), Palette.OutlineBrown, 3);
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Shapes.Circle(centre.X + (side * 6), centre.Y - 3, 2.2f);
            Ink.Solid(canvas, eye, Palette.OutlineBrown);
        }

        using var nose = Shapes.Ellipse(new SKRect(centre.X - 8, centre.Y + 7, centre.X + 8, centre.Y + 17));
        Ink.Solid(canvas, nose, new SKColor(0xFFE8A08A));
    }

    private static void PaintWindow(SKCanvas canvas, SKRect frame)
    {
        using var pane = Shapes.RoundedRect(frame, 4);
        Ink.Body(canvas, pane, Glass, Shades.Darker(Glass, 0.2f), Palette.OutlineBrown, 4);
        // Two separate moves put both bars in one path, so a single stroke draws the cross.
        using var bars = Paths.Build(builder =>
        {
            builder.MoveTo(frame.MidX, frame.Top);
            builder.LineTo(frame.MidX, frame.Bottom);
            builder.MoveTo(frame.Left, frame.MidY);
            builder.LineTo(frame.Right, frame.MidY);
        });
        Ink.Line(canvas, bars, Palette.WoodDark, 4);
        Highlights.Gloss(canvas, pane, new SKRect(frame.Left + 4, frame.Top + 4, frame.MidX - 4, frame.Top + 12), 0.45f, -10f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Both shutters are 18 wide and stand 2 off the frame, so the left one starts 20 out
            // to make room for its own width.
            var left = side < 0 ? frame.Left - 20 : frame.Right + 2;
            using var shutter = Shapes.RoundedRect(new SKRect(left, frame.Top - 2, left + 18, frame.Bottom + 2), 3);
            Ink.Body(canvas, shutter, new SKColor(0xFF6F9A5A), new SKColor(0xFF4E7A3E), Palette.OutlineBrown, 3);
        }
    }

    private static void PaintDoors(SKCanvas canvas, float x, float foot)
    {
        using var doorway = Paths.RoundedRect(new SKRect(x - 40, foot - 130, x + 40, foot - 14), 20, 0);
        Ink.Body(canvas, doorway, new SKColor(0xFF6B3A1E), new SKColor(0xFF4A2612), Palette.OutlineBrown, 4);
        // Painted before the wings, so the light shows only where they leave the doorway open:
        // above them, below them and through the slit between them.
        using var glow = Shapes.Ellipse(new SKRect(x - 30, foot - 110, x + 30, foot - 40));
        Ink.Solid(canvas, glow, Shades.WithOpacity(Glass, 0.25f));
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = Paths.Build(builder =>
            {
                // The inner edges stop 2 short of the middle on either side, which leaves a slit 4
                // wide before outlines.
                var inner = x + (side * 2);
                var outer = x + (side * 38);
                builder.MoveTo(outer, foot - 96);
                // The control point lifts the wing's top into a gentle hump: half way along, the
                // curve is 99 above the ground, against 96 and 92 at its ends.
                builder.QuadTo((inner + outer) / 2, foot - 104, inner, foot - 92);
                builder.LineTo(inner, foot - 44);
                builder.LineTo(outer, foot - 44);
                builder.Close();
            });
            Ink.Body(canvas, wing, Shades.Lighter(Boards, 0.2f), Boards, Palette.OutlineBrown, 3);
            using var slat = Paths.Curve(new SKPoint(x + (side * 10), foot - 84), new SKPoint(x + (side * 30), foot - 84));
            Ink.Line(canvas, slat, Shades.WithOpacity(Palette.WoodDark, 0.6f), 2);
        }
    }

    private static void PaintPorch(SKCanvas canvas, float x, float foot)
    {
        // The posts run from 138 to 10 above the ground, so the roof covers their tops and the
        // step their feet.
        foreach (var px in new[] { x - 168, x - 62, x + 62, x + 168 })
        {
            using var post = Shapes.RoundedRect(new SKRect(px - 6, foot - 138, px + 6, foot - 10), 3);
            Ink.Body(canvas, post, Trim, Shades.Darker(Trim, 0.2f), Palette.OutlineBrown, 3);
        }

        using var roof = Paths.Polygon(new(x - 196, foot - 128), new(x - 176, foot - 150), new(x + 176, foot - 150), new(x + 196, foot - 128));
        Ink.Body(canvas, roof, Shades.Lighter(Roof, 0.2f), Roof, Palette.OutlineBrown, 4);
        // The stripes begin 4 beyond the eaves and lean to the right, so without the clip the
        // outer ones would run past the roof's sloping ends.
        canvas.Save();
        canvas.ClipPath(roof, SKClipOperation.Intersect, antialias: true);
        for (var px = x - 200; px < x + 200; px += 24)
        {
            using var stripe = Paths.Curve(new SKPoint(px, foot - 150), new SKPoint(px + 4, foot - 128));
            Ink.Line(canvas, stripe, Shades.WithOpacity(Shades.Darker(Roof, 0.35f), 0.5f), 2);
        }

        canvas.Restore();
        // Must follow the doorway, wall and posts, whose lower ends all fall behind its top edge
        // at 16.
        using var step = Shapes.RoundedRect(new SKRect(x - 196, foot - 16, x + 196, foot), 4);
        Ink.Body(canvas, step, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 4);
        using var seams = Paths.Build(builder =>
        {
            // Gives six seams from x - 150 to x + 150, evenly placed about the middle, with end
            // boards of 46 instead of 60.
            for (var px = x - 150f; px < x + 196; px += 60)
            {
                // The seams stop 2 short of the step's upper and lower edges, so they stay off its
                // outline.
                builder.MoveTo(px, foot - 14);
                builder.LineTo(px, foot - 2);
            }
        });
        Ink.Line(canvas, seams, Shades.WithOpacity(Palette.WoodDark, 0.6f), 2);
    }
}
