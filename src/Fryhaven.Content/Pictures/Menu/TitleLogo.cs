/*
 * Builds the game's name as one merged shape and paints it in layers. Letters strokes the centre
 * lines from TitleLetters with a fat pen, places each letter and reports where the hat belongs.
 * Paint stacks shifted copies of that shape into the raised edge, then lays shadow, outline, edge,
 * face, hat and sparkles over one another. The order matters, since each layer hides part of the
 * one before.
 */
using Fryhaven.Content.Pictures.Dialogs;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu;

/// <summary>
/// The game's name on the menu: "Fryhaven" in fat, bouncy letters along a gentle arch, golden orange lit from the top
/// and stood on a deep extruded edge, with a chef's hat tipped on the F and a few twinkles.
/// </summary>
internal sealed class TitleLogo() : Picture("Menu/Logo", 1120, 420)
{
    /// <summary>
    /// Each character needs strokes in TitleLetters, which throws for a letter it doesn't know, and
    /// an entry of its own in Tilts and Bounces.
    /// </summary>
    public const string Word = "Fryhaven";
    private const float Pen = 42;
    /// <summary>
    /// Measured between centre lines, which the pen widens by 21 on each side, so upright strokes
    /// of neighbouring letters stand about 8 apart before tilting.
    /// </summary>
    private const float Spacing = 50;
    private const float Depth = 16;
    private const float Arch = 34;
    private static readonly float[] Tilts = [-5, 3, -2, 4, -3, 3, -4, 5];
    /// <summary>
    /// Added to y, so a positive value lowers the letter and a negative one raises it.
    /// </summary>
    private static readonly float[] Bounces = [0, 8, -4, 2, 10, -2, 6, 0];
    private static readonly SKColor Top = new(0xFFFFE27A);
    private static readonly SKColor Middle = new(0xFFFFB02E);
    private static readonly SKColor Bottom = new(0xFFF07F13);
    private static readonly SKColor Edge = new(0xFFB5521A);

    public override void Paint(SKCanvas canvas)
    {
        using var word = Letters(out var hatAt);
        var outline = Shades.OutlineFor(Edge);
        using var deep = Paths.Build(builder =>
        {
            // Steps 0 to 16 give nine copies, 2 pixels apart, close enough to merge into a smooth
            // side. Step 0 keeps the face itself inside the block, so the outer outline runs round
            // both.
            for (var step = 0f; step <= Depth; step += 2)
            {
                using var moved = Shapes.Moved(word, 0, step);
                builder.AddPath(moved);
            }
        });
        using var block = Paths.Union([deep]);

        Shadows.Drop(canvas, block, 0, 12, 10, 0.4f);
        Ink.OutlineOutside(canvas, block, outline, 7);
        Ink.Gradient(canvas, block, Shades.Darker(Edge, 0.1f), Shades.Darker(Edge, 0.45f));
        // Has to come before the face, whose fill covers the inner half of this line and leaves a
        // thin rim outside.
        Ink.Line(canvas, word, outline, 4);
        PaintFace(canvas, word);
        PaintHat(canvas, hatAt, outline);
        Flourish.Sparkles(canvas, (Width - 96, 158, 24), (Width - 160, 330, 14), (208, 340, 16));
    }

    /// <summary>The letters side by side, each nudged and tilted a little and the whole word bent on an arch.</summary>
    private static SKPath Letters(out SKPoint hatAt)
    {
        var widths = Word.Select(c => TitleLetters.Of(c).Width).ToArray();
        var total = widths.Sum() + (Spacing * (Word.Length - 1));
        // The 1120 here and the 560 below are the picture's width and its middle, so they must
        // change with the size given to Picture. The letters add up to 614 and the seven gaps to
        // 350, so the total is 964 and the word starts at 78.
        var left = (1120 - total) / 2;
        var baseline = 318f;
        hatAt = default;
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = Pen, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var shapes = new List<SKPath>();
        var x = left;
        for (var i = 0; i < Word.Length; i++)
        {
            var (strokes, width) = TitleLetters.Of(Word[i]);
            using (strokes)
            {
                var middle = x + (width / 2);
                // A parabola, 0 at the word's ends and 34 in its middle. The F, centred on 118,
                // rises by about 5.4, and the h, centred on 487, by about 33.2.
                var lift = Arch * (1 - MathF.Pow((middle - 560) / (total / 2), 2));
                var y = baseline - lift + Bounces[i];
                // Moves the letter into place first and then turns it about its own middle, half
                // the x-height above its baseline. The other way round, the tilt would also shift
                // the letter.
                var place = SKMatrix.CreateTranslation(x, y).PostConcat(SKMatrix.CreateRotationDegrees(Tilts[i], middle, y - 55));
                using var placed = Paths.Transformed(strokes, place);
                shapes.Add(pen.GetFillPath(placed));
                if (i == 0)
                {
                    // Sent through the same matrix as the F, so the hat follows its tilt and
                    // bounce. The point is 30 along the top bar, raised by half the pen to the
                    // stroke's upper edge.
                    hatAt = place.MapPoint(new SKPoint(30, -TitleLetters.Ascender - (Pen / 2)));
                }
            }

            x += width + Spacing;
        }

        // Merging gives later steps one outline even where tilted letters touch; the separate
        // shapes are no longer needed after it.
        var word = Paths.Union(shapes);
        foreach (var shape in shapes)
        {
            shape.Dispose();
        }

        return word;
    }

    /// <summary>The golden face of the letters: a three-step gradient, a lit top edge, a darker foot and a glossy band.</summary>
    private static void PaintFace(SKCanvas canvas, SKPath word)
    {
        var bounds = word.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top + 40),
            new SKPoint(0, bounds.Bottom - 10),
            [Top, Middle, Bottom],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(word, paint);
        Shadows.Inner(canvas, word, Shades.WithOpacity(Shades.Darker(Bottom, 0.4f), 0.55f), 0, -6, 4);
        Shadows.Inner(canvas, word, Shades.WithOpacity(SKColors.White, 0.7f), 0, 5, 2);

        canvas.Save();
        // The band is a plain shape as wide as the word, and the clip keeps it on the letters. Its
        // lower edge arches from 150 below the top at the ends to 120 in the middle.
        canvas.ClipPath(word, SKClipOperation.Intersect, antialias: true);
        using var band = Paths.Build(builder =>
        {
            builder.MoveTo(bounds.Left, bounds.Top + 150);
            builder.QuadTo(bounds.MidX, bounds.Top + 90, bounds.Right, bounds.Top + 150);
            builder.LineTo(bounds.Right, bounds.Top);
            builder.LineTo(bounds.Left, bounds.Top);
            builder.Close();
        });
        Ink.Solid(canvas, band, Shades.WithOpacity(SKColors.White, 0.22f));
        canvas.Restore();
    }

    /// <summary>A white chef's hat sitting at a jaunty angle on top of the F.</summary>
    private static void PaintHat(SKCanvas canvas, SKPoint at, SKColor outline)
    {
        const float size = 118;
        canvas.Save();
        canvas.RotateDegrees(-16, at.X, at.Y);
        // The box reaches 14 pixels below the anchor, so the hat sits down over the stroke instead
        // of balancing on its edge.
        using var parts = FoodSilhouettes.ChefHat(new SKRect(at.X - (size / 2), at.Y - size + 14, at.X + (size / 2), at.Y + 14));
        using var hat = Paths.Union([parts]);
        Shadows.Drop(canvas, hat, 2, 6, 4, 0.3f);
        Ink.Body(canvas, hat, SKColors.White, Palette.PorcelainShade, outline);
        var band = hat.Bounds;
        using var brim = Shapes.Rect(new SKRect(band.Left, band.Bottom - (size * 0.2f), band.Right, band.Bottom));
        // Cuts the bottom strip, a fifth of the size or 23.6 pixels, to the hat's own shape, so
        // the coloured band follows its sides.
        using var trim = Paths.Intersect(hat, brim);
        Ink.Solid(canvas, trim, Shades.WithOpacity(Palette.PanelRim, 0.55f));
        Highlights.Gloss(canvas, hat, new SKRect(band.Left + 12, band.Top + 10, band.Left + 52, band.Top + 30), 0.45f, -20f);
        canvas.Restore();
    }
}
