/*
 * Paints a large heart in layers, then scatters stars and sparkles round it. The heart's path is
 * reused for its shadows, its gloss and the clip that holds the blurred inner glow. PaintStar
 * draws each gold star from a row of position, size and turn, so the arrangement can be changed in
 * one list.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The rate-us picture: a big glossy heart with little gold stars and twinkles dancing round it.</summary>
internal sealed class RateHeart() : Picture("Ui/RateHeart", 240, 240)
{
    private static readonly SKColor Red = new(0xFFFF4F6A);
    private static readonly SKColor Deep = new(0xFFD81B43);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Deep);
        using var heart = DialogShapes.Heart(new SKRect(42, 60, 198, 210));
        Shadows.Drop(canvas, heart, 0, 6, 3, 0.3f);
        Ink.Body(canvas, heart, Shades.Lighter(Red, 0.2f), Deep, outline);
        // A dark shadow shifted up and a pale one shifted down work as a pair, shading opposite
        // edges so that the flat shape looks rounded.
        Shadows.Inner(canvas, heart, Shades.WithOpacity(Shades.Darker(Deep, 0.5f), 0.5f), 0, -7, 4);
        Shadows.Inner(canvas, heart, Shades.WithOpacity(Shades.Lighter(Red, 0.6f), 0.5f), 0, 3, 1.5f);

        // A softer inner heart gives the body a rounded, padded look.
        using var inner = DialogShapes.Heart(new SKRect(66, 82, 174, 186));
        // A blur of 9 can spread roughly three times that far, while the inner heart is only 22 to
        // 24 units inside the outer one's box. The clip below stops the glow from spilling past
        // the heart.
        using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
        using var glowPaint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(Red, 0.35f), 0.55f), MaskFilter = glow };
        canvas.Save();
        canvas.ClipPath(heart, SKClipOperation.Intersect, antialias: true);
        canvas.DrawPath(inner, glowPaint);
        canvas.Restore();

        Highlights.Gloss(canvas, heart, new SKRect(58, 78, 100, 100), 0.5f, -35f);
        using var spot = Shapes.Circle(150, 84, 6);
        Ink.Solid(canvas, spot, Shades.WithOpacity(SKColors.White, 0.6f));

        // Each row is x, y, outer radius and turn in degrees. Stars come after the heart, so one
        // moved inwards would lie on top of it.
        foreach (var (x, y, size, turn) in new[] { (40f, 40f, 22f, -12f), (200f, 34f, 26f, 10f), (122f, 24f, 16f, 0f), (214f, 112f, 15f, 16f), (24f, 128f, 14f, -18f) })
        {
            PaintStar(canvas, new SKPoint(x, y), size, turn);
        }

        Highlights.Sparkle(canvas, new SKPoint(82, 20), 9f);
        Highlights.Sparkle(canvas, new SKPoint(164, 18), 8f);
        Highlights.Sparkle(canvas, new SKPoint(218, 172), 9f);
    }

    /// <summary>A small bevelled gold star, a little turned.</summary>
    private static void PaintStar(SKCanvas canvas, SKPoint centre, float radius, float degrees)
    {
        var gold = Palette.Coin;
        canvas.Save();
        // Turning about the star's own centre changes its tilt but not its place. The smaller lit
        // star is drawn under the same turn, so its points stay in line with the big one's.
        canvas.RotateDegrees(degrees, centre.X, centre.Y);
        using var star = Shapes.Star(centre.X, centre.Y, radius, radius * 0.5f, 5);
        Ink.Body(canvas, star, Shades.Lighter(gold, 0.45f), Shades.Darker(gold, 0.15f), Shades.OutlineFor(gold), Ink.IconOutline);
        // The shift up and to the left grows with the star: at radius 22 it is about 1.8 across
        // and 2.2 up.
        using var lit = Shapes.Star(centre.X - (radius * 0.08f), centre.Y - (radius * 0.1f), radius * 0.55f, radius * 0.27f, 5);
        Ink.Solid(canvas, lit, Shades.WithOpacity(Shades.Lighter(gold, 0.6f), 0.6f));
        canvas.Restore();
    }
}
