/*
 * Paints a five-pointed star as an outline and a gradient, then lays ten translucent triangles
 * over it for the bevel. Corner works out the triangle corners from the same centre and radii that
 * shape the star, so a change to those values moves both together.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A plump gold star, each point split into a lit and a shaded half so it looks bevelled.</summary>
internal sealed class GoldStar() : Picture("Ui/Star", 120, 120)
{
    public override void Paint(SKCanvas canvas)
    {
        var gold = Palette.Coin;
        var centre = new SKPoint(60, 63);
        const float outer = 54;
        const float inner = 26;
        using var star = Shapes.Star(centre.X, centre.Y, outer, inner, 5);
        Ink.OutlineOutside(canvas, star, Shades.OutlineFor(gold), Ink.Outline + 2);
        Ink.Gradient(canvas, star, Shades.Lighter(gold, 0.35f), Shades.Darker(gold, 0.15f));
        for (var i = 0; i < 5; i++)
        {
            // Even indexes are points and odd ones are notches. For i = 0 the tip is 0 between
            // notches -1 and 1, and -1 is the same notch as 9.
            var tip = Corner(centre, outer, i * 2);
            var before = Corner(centre, inner, (i * 2) - 1);
            var after = Corner(centre, inner, (i * 2) + 1);
            using var lit = Paths.Polygon(centre, before, tip);
            using var shaded = Paths.Polygon(centre, tip, after);
            Ink.Solid(canvas, lit, Shades.WithOpacity(Shades.Lighter(gold, 0.45f), 0.6f));
            Ink.Solid(canvas, shaded, Shades.WithOpacity(Shades.Darker(gold, 0.3f), 0.45f));
        }

        Highlights.Gloss(canvas, star, new SKRect(34, 30, 58, 44), 0.5f, -30f);
        Highlights.Sparkle(canvas, new SKPoint(92, 30), 11f);
    }

    private static SKPoint Corner(SKPoint centre, float radius, int index)
    {
        // Each index is a step of 36 degrees. Index 0 gives -90 degrees, which is straight up
        // because y grows downwards.
        var angle = (Math.PI * index / 5) - (Math.PI / 2);
        return new SKPoint(centre.X + (float)(Math.Cos(angle) * radius), centre.Y + (float)(Math.Sin(angle) * radius));
    }
}
