/*
 * Paints separate wall ornaments, each built from offsets around a single point the caller passes
 * in. Lasso finishes by calling Peg, and Horseshoe adds its own nail, but Hat uses its point only
 * as an anchor and draws no peg. Twist gives the lasso's coils and tail their rope look. Within
 * each ornament the order of painting matters, since later shapes cover the joins and ends of
 * earlier ones.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>The western touches hung on the wall: a coiled lasso, a lucky horseshoe and a cowboy hat, each on a peg.</summary>
internal static class WallHangings
{
    private static readonly SKColor Rope = new(0xFFE2BE7E);
    private static readonly SKColor Iron = new(0xFF7E8590);
    private static readonly SKColor Felt = new(0xFF9A6236);

    public static void Peg(SKCanvas canvas, SKPoint c)
    {
        using var peg = Shapes.Circle(c.X, c.Y, 8);
        Shadows.Drop(canvas, peg, 2, 4, 3, 0.35f);
        Ink.Body(canvas, peg, Shades.Lighter(Palette.Wood, 0.3f), Palette.WoodDark, Shades.OutlineFor(Palette.WoodDark), 3);
    }

    /// <summary>A lasso: a few loose coils of rope hanging from a peg, with the loose end dangling.</summary>
    public static void Lasso(SKCanvas canvas, SKPoint peg)
    {
        var dark = Shades.OutlineFor(Shades.Darker(Rope, 0.3f));
        // Each entry is a sideways shift, a drop below the peg and a radius. The tops nearly meet,
        // at 10.5, 9.5 and 11 below the peg, while the bottoms spread to 119.5, 128.5 and 115, so
        // the coils look gathered at the peg and loose below.
        var coils = new[] { (0f, 62f, 46f), (-6f, 66f, 50f), (5f, 60f, 44f) };
        // One ellipse roughly the size of all the coils casts a single shadow; a shadow for each
        // coil would darken where they overlap.
        using var shadowPath = Shapes.Ellipse(new SKRect(peg.X - 52, peg.Y, peg.X + 50, peg.Y + 130));
        Shadows.Drop(canvas, shadowPath, 6, 8, 8, 0.18f);
        foreach (var (dx, dy, r) in coils)
        {
            using var coil = Shapes.Ellipse(new SKRect(peg.X + dx - r, peg.Y + dy - (r * 1.25f) + 6, peg.X + dx + r, peg.Y + dy + (r * 1.25f)));
            Twist(canvas, coil, dark);
        }

        using var tail = Paths.Curve(new SKPoint(peg.X + 30, peg.Y + 110), new SKPoint(peg.X + 44, peg.Y + 150), new SKPoint(peg.X + 30, peg.Y + 184), new SKPoint(peg.X + 40, peg.Y + 206));
        Twist(canvas, tail, dark);
        // Sits over the tail's last point to hide the cut end of the rope.
        using var knot = Shapes.Circle(peg.X + 40, peg.Y + 208, 6);
        Ink.Body(canvas, knot, Shades.Lighter(Rope, 0.3f), Shades.Darker(Rope, 0.2f), dark, 3);
        // Covers the stretch from 2 above to 18 below the peg, where the coil tops bunch together,
        // so it must follow the coils and come before the peg.
        using var wrap = Shapes.RoundedRect(new SKRect(peg.X - 14, peg.Y - 2, peg.X + 14, peg.Y + 18), 6);
        Ink.Body(canvas, wrap, Shades.Lighter(Rope, 0.2f), Shades.Darker(Rope, 0.25f), dark, 3);
        Peg(canvas, peg);
    }

    /// <summary>A horseshoe hung ends up for luck, with its nail holes, from a nail.</summary>
    public static void Horseshoe(SKCanvas canvas, SKPoint c)
    {
        var dark = Shades.OutlineFor(Iron);
        using var outer = Paths.Build(builder =>
        {
            // A single contour runs down the outer left side, round the bend and up the right,
            // then returns along the inside. The arms are 16 wide, from 18 to 34 off centre.
            builder.MoveTo(c.X - 34, c.Y - 34);
            builder.LineTo(c.X - 34, c.Y + 4);
            builder.CubicTo(c.X - 34, c.Y + 48, c.X + 34, c.Y + 48, c.X + 34, c.Y + 4);
            builder.LineTo(c.X + 34, c.Y - 34);
            builder.LineTo(c.X + 18, c.Y - 34);
            builder.LineTo(c.X + 18, c.Y + 2);
            builder.CubicTo(c.X + 18, c.Y + 28, c.X - 18, c.Y + 28, c.X - 18, c.Y + 2);
            builder.LineTo(c.X - 18, c.Y - 34);
            builder.Close();
        });
        Shadows.Drop(canvas, outer, 3, 6, 4, 0.35f);
        Ink.Body(canvas, outer, Shades.Lighter(Iron, 0.35f), Shades.Darker(Iron, 0.3f), dark, 4);
        using var holes = new SKPaint { IsAntialias = true, Color = Shades.Darker(Iron, 0.6f) };
        // The upper holes sit at 26, midway across the arms; the lowest pair moves in to 22 to
        // follow the bend.
        foreach (var (dx, dy) in new[] { (-26f, -22f), (-26f, -6f), (-22f, 14f), (26f, -22f), (26f, -6f), (22f, 14f) })
        {
            canvas.DrawCircle(c.X + dx, c.Y + dy, 2.4f, holes);
        }

        Highlights.Gloss(canvas, outer, new SKRect(c.X - 32, c.Y - 30, c.X - 22, c.Y + 6), 0.45f);
        // At the middle of the bend the iron runs from about 21.5 to 37 below the centre, so this
        // nail, from 27 to 37, stays on the metal.
        using var nail = Shapes.Circle(c.X, c.Y + 32, 5);
        Ink.Body(canvas, nail, Shades.Lighter(Iron, 0.5f), Iron, dark, 2);
    }

    /// <summary>A brown cowboy hat with a red band, hung on a peg by its crown.</summary>
    public static void Hat(SKCanvas canvas, SKPoint peg)
    {
        var dark = Shades.OutlineFor(Felt);
        using var brim = Paths.Build(builder =>
        {
            builder.MoveTo(peg.X - 86, peg.Y + 40);
            builder.CubicTo(peg.X - 70, peg.Y + 64, peg.X + 70, peg.Y + 64, peg.X + 86, peg.Y + 40);
            builder.CubicTo(peg.X + 70, peg.Y + 84, peg.X - 70, peg.Y + 84, peg.X - 86, peg.Y + 40);
            builder.Close();
        });
        using var crown = Paths.Build(builder =>
        {
            builder.MoveTo(peg.X - 46, peg.Y + 60);
            builder.CubicTo(peg.X - 50, peg.Y + 10, peg.X - 40, peg.Y - 18, peg.X - 14, peg.Y - 14);
            builder.QuadTo(peg.X, peg.Y - 4, peg.X + 14, peg.Y - 14);
            builder.CubicTo(peg.X + 40, peg.Y - 18, peg.X + 50, peg.Y + 10, peg.X + 46, peg.Y + 60);
            builder.Close();
        });
        // Shadow and outline use the joined shape, so no dark line separates crown from brim. The
        // outline goes down before the two fills, and the crown is filled last to overlap the
        // brim.
        using var hat = Shapes.Union(brim, crown);
        Shadows.Drop(canvas, hat, 6, 10, 7, 0.35f);
        Ink.OutlineOutside(canvas, hat, dark);
        Ink.Gradient(canvas, brim, Shades.Darker(Felt, 0.1f), Shades.Darker(Felt, 0.4f));
        Ink.Gradient(canvas, crown, Shades.Lighter(Felt, 0.2f), Shades.Darker(Felt, 0.2f));
        using var dent = Paths.Curve(new SKPoint(peg.X, peg.Y - 6), new SKPoint(peg.X - 2, peg.Y + 24));
        Ink.Line(canvas, dent, Shades.WithOpacity(Shades.Darker(Felt, 0.5f), 0.6f), 3);
        canvas.Save();
        // The band is drawn wider than the crown and trimmed to it here. The clip has to be lifted
        // before the highlights, or the brim's would be cut off outside the crown.
        canvas.ClipPath(crown, SKClipOperation.Intersect, antialias: true);
        using var band = Paths.Curve(new SKPoint(peg.X - 50, peg.Y + 40), new SKPoint(peg.X, peg.Y + 50), new SKPoint(peg.X + 50, peg.Y + 40));
        // The narrower stroke on top leaves 2.5 of the darker red showing along each edge, from
        // (16 - 11) / 2.
        Ink.Line(canvas, band, Palette.DangerDark, 16);
        Ink.Line(canvas, band, Palette.Danger, 11);
        canvas.Restore();
        Highlights.Gloss(canvas, crown, new SKRect(peg.X - 38, peg.Y - 6, peg.X - 22, peg.Y + 28), 0.4f, 10f);
        Highlights.Gloss(canvas, brim, new SKRect(peg.X - 70, peg.Y + 52, peg.X - 20, peg.Y + 58), 0.35f, 4f);
    }

    /// <summary>A rope drawn as a fat strand with a twist pattern along it.</summary>
    private static void Twist(SKCanvas canvas, SKPath path, SKColor dark)
    {
        Ink.Line(canvas, path, dark, 12);
        Ink.Line(canvas, path, Rope, 7);
        // Dashes of 3 with gaps of 5 repeat every 8 along the path. They are as wide as the rope
        // stroke, 7, so the dark edge left by the 12-wide stroke stays unbroken.
        using var twists = SKPathEffect.CreateDash([3f, 5f], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = Shades.Darker(Rope, 0.28f), PathEffect = twists };
        canvas.DrawPath(path, paint);
        using var lit = Shapes.Moved(path, -1.2f, -1.2f);
        Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Rope, 0.5f), 0.5f), 1.8f);
    }
}
