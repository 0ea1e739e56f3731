/*
 * Draws a sunflower from the ground up: contact shadow, stem, two leaves, then the petals and disc
 * over the stem's tip. The height moves the leaves and the flower but does not enlarge them.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A tall sunflower on a leafy stem, its face turned to the morning.</summary>
internal static class Sunflower
{
    private static readonly SKColor Petal = new(0xFFFFC93C);
    private static readonly SKColor Stem = new(0xFF5FA84A);

    public static void Paint(SKCanvas canvas, float x, float foot, float height)
    {
        var stemOutline = Shades.OutlineFor(Stem);
        Shadows.Contact(canvas, new SKRect(x - 14, foot - 4, x + 18, foot + 5), 0.22f, 2);
        using var stem = Paths.Curve(new SKPoint(x, foot), new SKPoint(x - 4, foot - (height * 0.5f)), new SKPoint(x + 2, foot - height));
        // A wide dark stroke under a narrower green one leaves a rim along both sides of the stem.
        Ink.Line(canvas, stem, stemOutline, 9);
        Ink.Line(canvas, stem, Stem, 5);
        foreach (var side in new[] { -1f, 1f })
        {
            // The leaves are staggered: on a stem 100 high the left one sits 40 up and the right
            // one 55.
            var y = foot - (height * (side < 0 ? 0.4f : 0.55f));
            using var leaf = Paths.Blob(new(x, y), new(x + (side * 16), y - 10), new(x + (side * 30), y - 4), new(x + (side * 16), y + 4));
            Ink.Body(canvas, leaf, Shades.Lighter(Stem, 0.2f), Stem, stemOutline, 2.5f);
        }

        // Must equal the stem's end point, or the flower comes off its stalk.
        var c = new SKPoint(x + 2, foot - height);
        using var petals = Paths.Build(builder =>
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve circles 30 degrees apart lie about 7 from their neighbours, so with a
                // radius of 7.5 they overlap and merge into one scalloped ring. The hole left in
                // the middle is narrower than the disc that covers it.
                var a = i * MathF.Tau / 12;
                builder.AddCircle(c.X + (MathF.Cos(a) * 14), c.Y + (MathF.Sin(a) * 14), 7.5f);
            }
        });
        using var ring = Paths.Union([petals]);
        Ink.Body(canvas, ring, Shades.Lighter(Petal, 0.25f), Shades.Darker(Petal, 0.1f), Shades.OutlineFor(Petal), 2.5f);
        using var disc = Shapes.Circle(c.X, c.Y, 10);
        Ink.Body(canvas, disc, new SKColor(0xFF8A5A2B), new SKColor(0xFF5E3A1A), Shades.OutlineFor(Petal), 2);
    }
}
