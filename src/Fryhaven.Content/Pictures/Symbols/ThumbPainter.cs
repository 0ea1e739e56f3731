/*
 * Builds a hand and a cuff as separate paths on a 64 by 64 area, outlines their joined silhouette,
 * then fills each part in its own colour and adds creases and gloss.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Symbols;

/// <summary>A golden thumbs-up with a blue cuff: the sign of a pleased customer.</summary>
internal sealed class ThumbPainter() : Painter(64, 64)
{
    private static readonly SKColor Hand = new(0xFFFFC94D);
    private static readonly SKColor Cuff = new(0xFF3A7BD5);

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Shades.Darker(Hand, 0.2f));
        using var fist = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(22, 26, 55, 58), 9, 9);
        });
        using var thumb = Paths.Blob(new(22, 30), new(28, 18), new(31, 6), new(38, 4), new(42, 12), new(40, 26), new(48, 28), new(36, 34));
        // Joining fist and thumb lets one gradient run across both without a seam.
        using var hand = Paths.Union([fist, thumb]);
        using var cuff = Shapes.RoundedRect(new SKRect(7, 27, 22, 59), 5);
        using var whole = Shapes.Union(hand, cuff);
        // Outlining the union puts the line round the whole sign and not between cuff and hand,
        // which meet at x = 22. It comes before the fills so that they lie on top of it.
        Ink.OutlineOutside(canvas, whole, outline, Ink.IconOutline);
        Ink.Gradient(canvas, cuff, Shades.Lighter(Cuff, 0.2f), Shades.Darker(Cuff, 0.25f));
        Ink.Gradient(canvas, hand, Shades.Lighter(Hand, 0.35f), Shades.Darker(Hand, 0.15f));
        var crease = Shades.WithOpacity(Shades.Darker(Hand, 0.55f), 0.8f);
        foreach (var y in new[] { 36f, 44f, 51f })
        {
            // The finger creases stop at x = 54, just short of the fist's right edge at 55.
            using var line = Paths.Curve(new SKPoint(42, y), new SKPoint(54, y));
            Ink.Line(canvas, line, crease, 2.2f);
        }

        Highlights.Gloss(canvas, hand, new SKRect(27, 8, 35, 24), 0.5f, 15f);
        Highlights.Gloss(canvas, cuff, new SKRect(9, 30, 15, 42), 0.45f);
    }
}
