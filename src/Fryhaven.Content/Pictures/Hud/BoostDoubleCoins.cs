/*
 * Lays two scaled coins and then an "x2" over the badge disc, borrowing the Coin picture's own
 * Paint instead of drawing a coin again.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Content.Pictures.Ui;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Twice the coins: two gold coins, one behind the other, and a bold "x2".</summary>
internal sealed class BoostDoubleCoins() : BoostBadge("Boost/DoubleCoins", new SKColor(0xFFD8453A))
{
    private static readonly Coin Coin = new();

    protected override void PaintSymbol(SKCanvas canvas)
    {
        // The smaller coin goes first so that the larger one overlaps it.
        PaintCoin(canvas, 24, 20, 0.5f);
        PaintCoin(canvas, 38, 38, 0.56f);

        var outline = Shades.OutlineFor(Palette.DangerDark);
        using var times = Glyphs.Cross(new SKPoint(68, 84), 8, 5);
        Ink.Body(canvas, times, SKColors.White, Palette.Cream, outline, 3f);
        using var two = Paths.Build(builder =>
        {
            builder.MoveTo(80, 76);
            builder.CubicTo(80, 66, 96, 66, 96, 75);
            builder.CubicTo(96, 82, 86, 86, 80, 94);
            builder.LineTo(97, 94);
        });
        // The path stays open and is stroked twice; the wider dark pass leaves a rim of (13 - 7) /
        // 2 = 3 around the white, matching the cross's outline.
        Ink.Line(canvas, two, outline, 13f);
        Ink.Line(canvas, two, SKColors.White, 7f);
    }

    /// <summary>
    /// Translating before scaling keeps x and y in badge units: at 38 and 0.56, a coin point at 50
    /// lands at 38 + 28 = 66. Restoring stops the transform from reaching later drawing, including
    /// the base's gloss.
    /// </summary>
    private static void PaintCoin(SKCanvas canvas, float x, float y, float scale)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        Coin.Paint(canvas);
        canvas.Restore();
    }
}
