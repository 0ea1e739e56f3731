/*
 * Paints the chef from fixed coordinates round the origin, which Paint moves to the wanted centre
 * and scales to the wanted radius. The four part painters work only inside that transform and run
 * from back to front, each covering edges left by the one before: the head overlaps the body, the
 * face lies on the head and the hat hides the top of the forehead. Nothing is clipped here, so a
 * caller that wants a round portrait must set the clip first, as SpeechBar does.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Tutorial;

/// <summary>
/// Chef Rollo, who talks the player through the first levels: a round, rosy head chef with a tall puffed hat,
/// a curly moustache and a red neckerchief, smiling out of a round window. Painted in a box 148 across centred
/// on the origin and scaled to the window; the shoulders run off the bottom of the window.
/// </summary>
internal static class ChefPortrait
{
    /// <summary>
    /// Half the width of the design box. A radius of 74 paints at scale 1; the 80.3 that SpeechBar
    /// passes gives about 1.085.
    /// </summary>
    private const float Size = 74f;
    private static readonly SKColor Skin = new(0xFFF3C59B);
    private static readonly SKColor Whisker = new(0xFF7A4A22);
    private static readonly SKColor Cloth = Palette.Porcelain;
    private static readonly SKColor ClothShade = new(0xFFDCD5CB);
    private static readonly SKColor Scarf = Palette.Danger;

    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.Save();
        // Moving before scaling keeps the centre in the caller's units; the other way round, the
        // centre would be scaled as well.
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radius / Size);
        PaintBody(canvas);
        PaintHead(canvas);
        PaintFace(canvas);
        PaintHat(canvas);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(ClothShade);
        // The lower points lie at y = 92 to 100, beyond the design radius of 74, so a round window
        // cuts the jacket off before its bottom edge shows.
        using var jacket = Paths.Blob(new(-70, 92), new(-62, 52), new(-30, 38), new(0, 36), new(30, 38), new(62, 52), new(70, 92), new(0, 100));
        Ink.Body(canvas, jacket, Cloth, ClothShade, outline, 4);
        Shadows.Inner(canvas, jacket, Shades.WithOpacity(ClothShade, 0.9f), 0, -6, 4);
        using var flap = Paths.Curve(new SKPoint(-8, 42), new SKPoint(14, 60), new SKPoint(20, 96));
        Ink.Line(canvas, flap, Shades.WithOpacity(outline, 0.45f), 3);
        // Two columns of two buttons, one on each side of the flap line, each leaning slightly as
        // it goes down.
        foreach (var (x, y) in new[] { (30f, 62f), (32f, 80f), (-14f, 66f), (-12f, 84f) })
        {
            using var button = Shapes.Circle(x, y, 4);
            Ink.Body(canvas, button, Shades.Lighter(ClothShade, 0.3f), Shades.Darker(ClothShade, 0.2f), Shades.WithOpacity(outline, 0.7f), 1.5f);
        }

        // Lies over the middle of the jacket's top edge, which runs at about y = 36 to 38, and so
        // hides the neckline.
        using var scarf = Paths.Blob(new(-22, 34), new(0, 40), new(22, 34), new(14, 46), new(0, 58), new(-14, 46));
        Ink.Body(canvas, scarf, Shades.Lighter(Scarf, 0.15f), Palette.DangerDark, Shades.OutlineFor(Scarf), 3);
        Highlights.Gloss(canvas, scarf, new SKRect(-14, 36, -2, 42), 0.4f);
    }

    private static void PaintHead(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Skin);
        foreach (var side in new[] { -1f, 1f })
        {
            // Ears go before the head, which covers their inner part: the right ear spans x = 21
            // to 37, while the head reaches about 31.
            using var ear = Shapes.Circle(side * 29, 8, 8);
            Ink.Body(canvas, ear, Skin, Shades.Darker(Skin, 0.15f), outline, 3.5f);
        }

        using var head = Paths.Blob(new(0, -24), new(22, -18), new(31, 4), new(24, 28), new(0, 38), new(-24, 28), new(-31, 4), new(-22, -18));
        Ink.Body(canvas, head, Shades.Lighter(Skin, 0.15f), Shades.Darker(Skin, 0.1f), outline, 3.5f);
        Shadows.Inner(canvas, head, Shades.WithOpacity(Shades.Darker(Skin, 0.4f), 0.3f), 0, -5, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            // Only the centre is mirrored and the half-width of 6 is added afterwards, so left
            // stays smaller than right on both sides: -28 to -16 and 16 to 28.
            using var cheek = Shapes.Ellipse(new SKRect((side * 22) - 6, 6, (side * 22) + 6, 14));
            Ink.Solid(canvas, cheek, Shades.WithOpacity(new SKColor(0xFFFF7B6B), 0.45f));
        }
    }

    private static void PaintFace(SKCanvas canvas)
    {
        var ink = Shades.OutlineFor(Skin);
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Shapes.Ellipse(new SKRect((side * 11) - 4, -2, (side * 11) + 4, 8));
            Ink.Solid(canvas, eye, ink);
            // The 1.5 shift is deliberately not multiplied by side. Both glints sit left of their
            // eye's centre, at x = -12.5 and 9.5, as if lit from one direction.
            using var shine = Shapes.Circle((side * 11) - 1.5f, 0.5f, 1.6f);
            Ink.Solid(canvas, shine, SKColors.White);
            // Here each x is mirrored, so the brows run outward from 7 to 17 and from -7 to -17.
            using var brow = Paths.Curve(new SKPoint((side * 5) + (side * 2), -8), new SKPoint(side * 11, -11), new SKPoint(side * 17, -8));
            Ink.Line(canvas, brow, Whisker, 3);
        }

        using var mouth = Paths.Build(builder =>
        {
            // Both edges are curves between the same corners. The upper one sags to y = 24 in the
            // middle and the lower one to y = 30, which leaves an open smile.
            builder.MoveTo(-9, 23);
            builder.QuadTo(0, 25, 9, 23);
            builder.QuadTo(0, 37, -9, 23);
            builder.Close();
        });
        Ink.Body(canvas, mouth, new SKColor(0xFF9E3A2E), new SKColor(0xFF7A2A22), ink, 1.5f);
        using var tongue = Shapes.Ellipse(new SKRect(-4, 27, 4, 32));
        Ink.Solid(canvas, tongue, new SKColor(0xFFF08A7E));

        // One closed outline: the left wing from the middle out and back, then the right wing as
        // its mirror image in reverse order. To keep it even, change a point together with its
        // partner, such as (-24, 20) and (24, 20). It is painted after the mouth and overlaps the
        // mouth's corners.
        using var moustache = Paths.Build(builder =>
        {
            builder.MoveTo(0, 14);
            builder.CubicTo(-8, 10, -20, 12, -24, 20);
            builder.CubicTo(-26, 15, -29, 13, -31, 15);
            builder.CubicTo(-28, 25, -14, 27, 0, 20);
            builder.CubicTo(14, 27, 28, 25, 31, 15);
            builder.CubicTo(29, 13, 26, 15, 24, 20);
            builder.CubicTo(20, 12, 8, 10, 0, 14);
            builder.Close();
        });
        Ink.Body(canvas, moustache, Shades.Lighter(Whisker, 0.15f), Shades.Darker(Whisker, 0.2f), Shades.OutlineFor(Whisker), 2);
        Highlights.Gloss(canvas, moustache, new SKRect(-18, 13, -6, 17), 0.4f, -12f);

        // Comes after the moustache because it reaches down to y = 15 and covers the dip at the
        // middle, which starts at y = 14.
        using var nose = Shapes.Ellipse(new SKRect(-7, 4, 7, 15));
        Ink.Body(canvas, nose, Shades.Lighter(Skin, 0.1f), Shades.Mix(Skin, new SKColor(0xFFE88A6E), 0.5f), ink, 2);
        Highlights.Gloss(canvas, nose, new SKRect(-4, 5, 0, 9), 0.5f);
    }

    private static void PaintHat(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(ClothShade);
        using var puffs = Paths.Build(builder =>
        {
            builder.AddCircle(-20, -44, 17);
            builder.AddCircle(20, -44, 17);
            builder.AddCircle(0, -52, 20);
            builder.AddRect(new SKRect(-28, -44, 28, -22));
        });
        // Merges the overlapping circles and the block below them into one silhouette, so the
        // outline runs round the whole hat and not round each puff.
        using var puff = Paths.Union([puffs]);
        Ink.Body(canvas, puff, Cloth, ClothShade, outline, 3.5f);
        Shadows.Inner(canvas, puff, Shades.WithOpacity(ClothShade, 0.9f), 0, -5, 3);
        foreach (var x in new[] { -12f, 12f })
        {
            // Each fold bows 2 units toward the middle: the one at -12 bends to -10, the one at 12
            // to 10.
            using var fold = Paths.Curve(new SKPoint(x, -50), new SKPoint(x + (x < 0 ? 2 : -2), -38), new SKPoint(x, -26));
            Ink.Line(canvas, fold, ClothShade, 2.5f);
        }

        Highlights.Gloss(canvas, puff, new SKRect(-16, -68, -2, -60), 0.5f, -16f);
        // Starts at y = -30, above the ends of the folds at -26, the foot of the puffs at -22 and
        // the top of the head at -24, so it hides all three.
        using var band = Shapes.RoundedRect(new SKRect(-29, -30, 29, -14), 6);
        Ink.Body(canvas, band, Cloth, ClothShade, outline, 3.5f);
        Highlights.Gloss(canvas, band, new SKRect(-22, -28, 6, -24), 0.45f);
    }
}
